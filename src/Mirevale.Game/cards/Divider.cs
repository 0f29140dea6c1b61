/*
 * Lays out a fixed 730 by 80 heading in its constructor and leaves only the caption label
 * reachable afterwards.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Cards;

/// <summary>A heading across the sheet: a clan's name or the egg slots' title, between two gold rules.</summary>
public sealed class Divider : Node
{
    public const float HeadingHeight = 80;
    const float RuleWidth = 150;
    const float TextSize = 44;

    public Divider(string caption) : base("Divider")
    {
        Size = new Vector2(730, HeadingHeight);
        Pivot = new Vector2(0, 0.5f);
        var rule = Kit.Piece("flourish");
        // The height keeps the picture's proportions: one of 300 by 60 is drawn 150 by 30.
        var ruleSize = new Vector2(RuleWidth, RuleWidth * rule.UnitSize.Y / rule.UnitSize.X);
        Caption = Theme.Title(caption, TextSize, name: "Caption");
        // Two rules of 150 and two gaps of 16 leave 398 of the 730, so 380 fits.
        Caption.MaxWidth = 380;
        var row = Add(new Row(gap: 16, name: "heading")
        {
            new Sprite(rule, "rule left") { Size = ruleSize, FlipX = true },
            Caption,
            new Sprite(rule, "rule right") { Size = ruleSize },
        });
        row.Position = new Vector2(Size.X / 2, 0);
    }

    public Label Caption { get; }
}
