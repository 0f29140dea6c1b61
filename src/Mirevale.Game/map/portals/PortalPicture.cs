using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Map;

/// <summary>
/// A portal's stone arch on its plinth and what fills it: a turning swirl when open, a faint one when
/// empty, darkness when locked, all grey in a land not reached yet.
/// </summary>
public sealed class PortalPicture : Node
{
    // The opening's middle, above the plinth's foot, in map units.
    public static readonly Vector2 OpeningCentre = new(0, 1.8f);

    readonly Sprite halo = new(MapArt.Get("portal_halo"), "halo") { Position = OpeningCentre, Blend = SkiaSharp.SKBlendMode.Screen };
    readonly Sprite opening = new(MapArt.Get("portal_swirl"), "opening") { Position = OpeningCentre };
    readonly Sprite arch = new(MapArt.Standing("portal_arch"), "arch");
    readonly PortalSwirlEffect swirl = new();
    readonly DesaturateEffect grey = new() { Amount = 0.85f };

    public PortalPicture(string name = "picture") : base(name)
    {
        Add(halo);
        Add(opening);
        Add(arch);
    }

    public PortalLook Look { get; private set; } = PortalLook.On;

    /// <summary>The picture's height in map units, plinth to keystone.</summary>
    public float Height => arch.Size.Y;

    public void Show(PortalLook look)
    {
        Look = look;
        var open = look is PortalLook.OnWithEffect or PortalLook.On or PortalLook.Empty;
        arch.Picture = MapArt.Standing(open ? "portal_arch" : "portal_arch_locked");
        opening.Picture = MapArt.Get(open ? "portal_swirl" : "portal_dark");
        halo.Active = look == PortalLook.OnWithEffect;
        swirl.Strength = look == PortalLook.Empty ? 0.25f : 1f;
        swirl.Speed = look == PortalLook.On ? 0f : look == PortalLook.Empty ? 0.35f : 1f;
        opening.Effect = open ? swirl : null;
        opening.Color = look == PortalLook.Empty ? Color.Hex(0xB8C8E0) : Color.White;
        var stone = look == PortalLook.Grey ? grey : null;
        arch.Effect = stone;
        if (!open)
            opening.Effect = stone;
    }
}
