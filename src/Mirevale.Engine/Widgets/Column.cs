namespace Mirevale.Engine;

/// <summary>Children top to bottom, a gap apart: <c>new Column(gap: 24) { caption, text, button }</c>.</summary>
public class Column(
    float gap = 0,
    Align align = Align.Center,
    Align justify = Align.Center,
    Thickness padding = default,
    SizeToContent fit = SizeToContent.Both,
    string? name = null)
    : LinearGroup(horizontal: false, gap, align, justify, padding, fit, name);
