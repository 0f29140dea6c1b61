using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.Ui;

/// <summary>The red cloth ribbon with a title on its band; the title shrinks to stay on the band.</summary>
public sealed class TitleRibbon : Node
{
    /// <summary>The painted ribbon's body, in interface units.</summary>
    public static readonly Vector2 NaturalSize = new(600, 191);

    public TitleRibbon(string title, string? name = null) : base(name ?? "ribbon")
    {
        Size = NaturalSize;
        Add(new KitPlate("ribbon", Size));
        // The band's middle is 40% down the body; the tails take the outer fifth on each side.
        Title = Add(Theme.Title(title, Theme.TitleSize, Color.Hex(0x6C1020), "title"));
        Title.Position = new Vector2(0, Size.Y * (0.5f - 0.4f));
        Title.Size = new Vector2(Size.X * 0.62f, Size.Y * 0.46f);
        Title.Fit = TextFit.Shrink;
    }

    public Label Title { get; }
}
