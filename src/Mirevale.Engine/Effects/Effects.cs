namespace Mirevale.Engine;

/// <summary>The effects library: every sprite effect's program, compiled once and kept.</summary>
public static class Effects
{
    static readonly List<EffectProgram> programs = [];

    /// <summary>Every program known so far; the built-in ones are all here after <see cref="Warm"/>.</summary>
    public static IReadOnlyList<EffectProgram> Programs => programs;

    /// <summary>Compiles every built-in effect, in both forms; call it at start-up, not mid-game.</summary>
    public static void Warm()
    {
        EffectProgram[] builtIn =
        [
            OutlineEffect.Program, DesaturateEffect.Program, ShineEffect.Program, FireEffect.Program,
            LightningEffect.Program, SmokeEffect.Program, OldFilmEffect.Program, DissolveEffect.Program,
            CircularFadeEffect.Program, GoldEffect.Program,
        ];
        foreach (var p in builtIn.Concat(programs).Distinct())
            p.Warm();
    }

    internal static void Register(EffectProgram program)
    {
        lock (programs)
            programs.Add(program);
    }
}
