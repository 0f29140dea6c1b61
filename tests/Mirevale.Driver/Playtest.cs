using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Mirevale.Driver;

/// <summary>
/// Runs one test body against a fresh copy of the game: its assemblies are loaded anew in a
/// context of their own, so every static starts clean, tests run in parallel, and a relaunch is real.
/// </summary>
public static class Playtest
{
    static readonly string[] Isolated = ["Mirevale.Engine", "Mirevale.Platform", "Mirevale.Game", "Mirevale.Driver"];

    /// <summary>Runs <paramref name="body"/> in a fresh game; fails on any exception the game logs.</summary>
    public static void Run(Action<TestGame> body, TestOptions? options = null)
    {
        var context = new IsolatedContext(body.Method.DeclaringType!.Assembly);
        try
        {
            var testAssembly = context.LoadFromAssemblyPath(body.Method.Module.Assembly.Location);
            var method = (MethodInfo)testAssembly.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
            var target = body.Target == null ? null : CopyClosure(body.Target, testAssembly);
            var driver = context.LoadFromAssemblyName(typeof(Playtest).Assembly.GetName());
            var runner = driver.GetType(typeof(Playtest).FullName!)!.GetMethod(nameof(RunInside), BindingFlags.NonPublic | BindingFlags.Static)!;
            try
            {
                runner.Invoke(null, [method, target, options?.ToArgs()]);
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                // The fresh copy's own failure type is not this one; carry its message across.
                if (e.InnerException.GetType().FullName == typeof(PlaytestFailure).FullName)
                    throw new PlaytestFailure(e.InnerException.Message);
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
        }
        finally
        {
            Retire(context);
        }
    }

    // A game's worker threads (an archive still unpacking when its test ends) may run on for a while, so a
    // copy's statics are let go only once it has been over for half a minute.
    const long RetireAfterMilliseconds = 30_000;

    static readonly Queue<(AssemblyLoadContext Context, long EndedAt)> ended = new();

    static void Retire(AssemblyLoadContext context)
    {
        var due = new List<AssemblyLoadContext>();
        lock (ended)
        {
            ended.Enqueue((context, Environment.TickCount64));
            while (ended.Count > 0 && Environment.TickCount64 - ended.Peek().EndedAt > RetireAfterMilliseconds)
                due.Add(ended.Dequeue().Context);
        }
        foreach (var c in due)
            ReleaseStatics(c);
    }

    // The runtime's collectible contexts lost objects held only by their statics (a null type seen by the
    // collector, crashing the host) once many large games had run; the copies are therefore kept, and what
    // their statics hold is let go instead, so each game's pictures and screens can still be collected.
    static void ReleaseStatics(AssemblyLoadContext context)
    {
        foreach (var assembly in context.Assemblies)
        {
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = [.. e.Types.OfType<Type>()];
            }
            foreach (var type in types)
            {
                if (type.ContainsGenericParameters)
                    continue;
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (field.IsLiteral || field.FieldType.IsPrimitive || field.FieldType.IsEnum || field.FieldType.IsPointer || field.FieldType.IsByRefLike || field.FieldType == typeof(string) || (field.IsInitOnly && field.FieldType.IsValueType))
                        continue;
                    try
                    {
                        Clear(field);
                    }
                    catch (Exception e) when (e is TypeInitializationException or TargetInvocationException or InvalidProgramException or FieldAccessException)
                    {
                    }
                }
            }
        }
    }

    static void Clear(FieldInfo field)
    {
        var method = new System.Reflection.Emit.DynamicMethod("clear", null, Type.EmptyTypes, field.Module, skipVisibility: true);
        var il = method.GetILGenerator();
        if (field.FieldType.IsValueType)
        {
            var local = il.DeclareLocal(field.FieldType);
            il.Emit(System.Reflection.Emit.OpCodes.Ldloca, local);
            il.Emit(System.Reflection.Emit.OpCodes.Initobj, field.FieldType);
            il.Emit(System.Reflection.Emit.OpCodes.Ldloc, local);
        }
        else
            il.Emit(System.Reflection.Emit.OpCodes.Ldnull);
        il.Emit(System.Reflection.Emit.OpCodes.Stsfld, field);
        il.Emit(System.Reflection.Emit.OpCodes.Ret);
        method.Invoke(null, null);
    }

    // Runs inside the fresh context, where TestGame is the fresh copy's type.
    static void RunInside(MethodInfo method, object? target, string[]? options)
    {
        using var game = new TestGame(TestOptions.FromArgs(options));
        try
        {
            method.Invoke(target, [game]);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
        game.CheckClean();
    }

    /// <summary>Rebuilds a lambda's closure in the fresh context, copying the captured values.</summary>
    static object CopyClosure(object original, Assembly into)
    {
        var type = into.GetType(original.GetType().FullName!, throwOnError: true)!;
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in original.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var value = field.GetValue(original);
            var to = type.GetField(field.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!;
            if (value is Enum && IsFromIsolated(value.GetType()))
                value = Enum.ToObject(to.FieldType, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
            else if (value != null && IsFromIsolated(value.GetType()))
                throw new InvalidOperationException($"A playtest cannot capture '{field.Name}' of the game's own type {value.GetType().Name}; capture plain values or enums.");
            // A captured outer closure (nested lambdas) is copied the same way.
            if (value != null && value.GetType().Assembly == original.GetType().Assembly && value.GetType().IsClass && value.GetType().Name.Contains("DisplayClass"))
                value = CopyClosure(value, into);
            to.SetValue(copy, value);
        }
        return copy;
    }

    static bool IsFromIsolated(Type t) => Isolated.Contains(t.Assembly.GetName().Name);

    sealed class IsolatedContext : AssemblyLoadContext
    {
        readonly string folder;
        readonly string testName;

        public IsolatedContext(Assembly tests) : base("playtest", isCollectible: false)
        {
            folder = Path.GetDirectoryName(tests.Location)!;
            testName = tests.GetName().Name!;
        }

        protected override Assembly? Load(AssemblyName name)
        {
            if (name.Name == null || !(Isolated.Contains(name.Name) || name.Name == testName))
                return null;
            var path = Path.Combine(folder, name.Name + ".dll");
            return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}

/// <summary>How a playtest's game starts.</summary>
public sealed record TestOptions(int Width = 1080, int Height = 1920, string? DataFolder = null, bool KeepData = false)
{
    internal string[] ToArgs() => [Width.ToString(), Height.ToString(), DataFolder ?? "", KeepData ? "1" : "0"];

    internal static TestOptions FromArgs(string[]? a) => a == null
        ? new TestOptions()
        : new TestOptions(int.Parse(a[0]), int.Parse(a[1]), a[2] == "" ? null : a[2], a[3] == "1");
}
