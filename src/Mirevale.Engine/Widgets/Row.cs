namespace Mirevale.Engine;

/// <summary>Children left to right, a gap apart: <c>new Row(gap: 16) { icon, count }</c>.</summary>
public class Row(
    float gap = 0,
    Align align = Align.Center,
    Align justify = Align.Center,
    Thickness padding = default,
    SizeToContent fit = SizeToContent.Both,
    string? name = null)
    : LinearGroup(horizontal: true, gap, align, justify, padding, fit, name);
