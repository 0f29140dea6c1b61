namespace Mirevale.Content.Scenes.Kit;

/// <summary>The grey textures laid over solids in Overlay: each baked once and offset at random on every use.</summary>
public enum Grain
{
    None,
    Wood,
    WoodUpright,
    Stone,
    Cloth,
    Brush,
}
