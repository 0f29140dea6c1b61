namespace Mirevale.Game.Ui;

/// <summary>Fill colours of progress bars: amber for progress, blue for energy, green for health or time.</summary>
public enum BarColour
{
    Amber,
    Blue,
    Green,
}
