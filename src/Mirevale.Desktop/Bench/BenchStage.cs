namespace Mirevale.Desktop.Bench;

/// <summary>What a bench run of the game does.</summary>
enum BenchStage
{
    /// <summary>The first launch on a data folder: makes the bench save and quits.</summary>
    Save,

    /// <summary>A later launch: quits on the map's first frame.</summary>
    Launch,

    /// <summary>Visits every screen and prints the figures.</summary>
    Run,
}
