namespace Mirevale.Game.Foundation.Ui;

/// <summary>The hole a hint's dark mask leaves over what it points at.</summary>
public enum MaskShape
{
    /// <summary>A round hole about one button wide.</summary>
    Normal,

    /// <summary>A small round hole, for a single object.</summary>
    Mini,

    /// <summary>A wide rounded hole, for two things side by side.</summary>
    Double,
}
