namespace Mirevale.Content.Ui;

/// <summary>Grey textures the kit lays over its shapes in Overlay mode.</summary>
public enum Grain
{
    None,
    Wood,
    WoodAcross,
    Stone,
    Cloth,
    Brush,
}
