using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirevale.Content.Items;

/// <summary>
/// The SVG renderer multiplies a colour matrix's constant column by 255, which turns tinted inner shadows white;
/// dividing that column by 255 first gives the drawing its intended colours.
/// </summary>
public static partial class SvgMend
{
    [GeneratedRegex("(<feColorMatrix[^>]*values=\")([^\"]+)")]
    private static partial Regex ColourMatrix();

    public static string Mend(string svg) => ColourMatrix().Replace(svg, m =>
    {
        var v = m.Groups[2].Value.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (v.Length == 20)
            for (int i = 4; i < 20; i += 5)
                v[i] = (double.Parse(v[i], CultureInfo.InvariantCulture) / 255).ToString("0.#########", CultureInfo.InvariantCulture);
        return m.Groups[1].Value + string.Join(' ', v);
    });
}
