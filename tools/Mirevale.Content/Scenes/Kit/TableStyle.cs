namespace Mirevale.Content.Scenes.Kit;

/// <summary>How a table stands, so that rooms do not share one table.</summary>
public enum TableStyle
{
    /// <summary>Four turned legs under a rail.</summary>
    Turned,

    /// <summary>A thick plank top on two splayed trestles joined by a stretcher.</summary>
    Trestle,

    /// <summary>A cloth hanging to the floor on every side, hem scalloped and checked.</summary>
    Clothed,
}
