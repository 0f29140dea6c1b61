using System.Reflection;

namespace Mirevale.Content.Pipeline;

/// <summary>Finds the asset sources by reflection, so adding one needs no shared list.</summary>
public static class AssetSources
{
    public static IReadOnlyList<IAssetSource> In(Assembly assembly) =>
        [.. assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IAssetSource).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IAssetSource)Activator.CreateInstance(t)!)];

    /// <summary>A source's name for messages: its own when it gives one, else its type's.</summary>
    public static string Name(IAssetSource source) =>
        source.ToString() is { } name && name != source.GetType().FullName ? name : source.GetType().Name;
}
