using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rewards;

/// <summary>The reward widget dressed for parchment: its name in the body face, set on a slot.</summary>
public static class RewardLook
{
    public static RewardController OnParchment(RewardController widget, float labelSize = 30)
    {
        widget.label.Font = Theme.BodyFont;
        widget.label.FontSize = labelSize;
        widget.label.Color = Theme.BodyInk;
        widget.label.OutlineWidth = 0;
        widget.label.Size = new Vector2(240, labelSize * 1.6f);
        return widget;
    }

    /// <summary>A slot holding a reward, its name under it: the level start screen's row.</summary>
    public static Node Cell(string reward, Action<string>? onClick, float size = 128)
    {
        var cell = new Node("reward " + reward) { Size = new Vector2(size + 12, size + 50) };
        var slot = cell.Add(Theme.Slot(size: new Vector2(size)));
        slot.Position = new Vector2(0, 22);
        var widget = cell.Add(OnParchment(new RewardController(), 34));
        widget.Init(reward, onClick: onClick);
        widget.Scale = new Vector2(size / 200f);
        widget.Position = new Vector2(0, 4);
        // A long name takes a second line rather than shrinking to a whisper; a short one stays where it was.
        const float labelTop = -128 + 34 * 1.6f / 2;
        widget.label.Size = new Vector2(240, 34 * 2.5f);
        widget.label.VAlign = TextVAlign.Top;
        widget.label.Position = new Vector2(0, labelTop - widget.label.Size.Y / 2);
        return cell;
    }
}
