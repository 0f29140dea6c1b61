namespace Mirevale.Content.Scenes.Kit;

/// <summary>
/// One object asked for in a recipe: its picture's name, its longest side in scene pixels (60-170), an optional
/// turn in degrees, and whether it must lean against solid furniture.
/// </summary>
public sealed record Findable(string Name, double Size, double Turn = 0, bool Leans = false)
{
    /// <summary>Reads "name/size", "name/size/turn", with a trailing "&lt;" on the name for leaning things.</summary>
    public static Findable Parse(string text)
    {
        var parts = text.Split('/');
        if (parts.Length is < 2 or > 3)
            throw new FormatException($"Findable \"{text}\" needs name/size[/turn].");
        bool leans = parts[0].EndsWith('<');
        double size = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
        if (size is < 60 or > 170)
            throw new FormatException($"Findable \"{text}\" must be 60-170 px.");
        double turn = parts.Length == 3 ? double.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture) : 0;
        return new(parts[0].TrimEnd('<'), size, turn, leans);
    }

    public static IEnumerable<Findable> List(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Parse);
}
