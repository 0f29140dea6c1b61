namespace Mirevale.Platform;

/// <summary>The store of this platform.</summary>
public static class Store
{
    public static IStore Service { get; set; } = new DesktopStore();
}
