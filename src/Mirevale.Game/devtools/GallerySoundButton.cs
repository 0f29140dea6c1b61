using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.DevTools;

/// <summary>A chip on the developer page that plays its own source when tapped, lit while it plays.</summary>
sealed class GallerySoundButton : Node
{
    readonly float delay;

    public GallerySoundButton(string title, AudioClip? clip, float delay = 0) : base("sound " + title)
    {
        this.delay = delay;
        Size = new Vector2(300, 84);
        Touchable = true;
        Source = Add(new AudioSource("source " + title) { Clip = clip });
        Add(new Label(title, 30) { OutlineWidth = 3, OutlineColor = Color.Hex(0x3C1C14) });
    }

    public AudioSource Source { get; }

    protected override bool OnClick(PointerEvent e)
    {
        Source.PlayDelayed(delay);
        return true;
    }

    protected override void Draw(DrawContext ctx) => GalleryTab.DrawChip(ctx, LocalRect, Source.IsPlaying);
}
