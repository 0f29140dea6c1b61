namespace Mirevale.Content.Scenes.Kit;

/// <summary>Raise when a change to the kit should repaint every scene and map.</summary>
public static class KitVersion
{
    public const int Number = 4;
}
