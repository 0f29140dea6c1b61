using System.Numerics;

namespace Mirevale.Game.MiniGames.Jigsort;

/// <summary>One piece of the puzzle as the rules see it: where it lies, where it belongs, and whether it is fixed there.</summary>
public sealed class JigsortCell(Vector2 target)
{
    /// <summary>The place the piece lies on now, in interface units.</summary>
    public Vector2 CurrentPos = target;

    /// <summary>The piece's own place.</summary>
    public readonly Vector2 TargetPos = target;

    /// <summary>Merged into the picture; it never moves again.</summary>
    public bool FixedInPlace;

    /// <summary>Fixed, or lying on its own place.</summary>
    public bool InPlace => FixedInPlace || Vector2.DistanceSquared(CurrentPos, TargetPos) < 1e-10f;

    public override string ToString() => $"piece of {TargetPos} at {CurrentPos}";
}
