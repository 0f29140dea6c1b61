namespace Mirevale.Game.Map;

/// <summary>The five pictures a portal can show.</summary>
public enum PortalLook
{
    /// <summary>Open, its swirl turning.</summary>
    OnWithEffect,

    /// <summary>Open with a still swirl: the unlock animation's middle.</summary>
    On,

    /// <summary>Locked: dark inside, a lock on the plate.</summary>
    Off,

    /// <summary>Open with nothing left to win: a faint swirl.</summary>
    Empty,

    /// <summary>In a land not yet reached: grey stone.</summary>
    Grey,
}
