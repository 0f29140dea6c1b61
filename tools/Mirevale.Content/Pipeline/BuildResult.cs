/*
 * Carries one build's outcome; success is derived from Failures, so the two cannot disagree.
 */
namespace Mirevale.Content.Pipeline;

/// <summary>What one build did.</summary>
public sealed record BuildResult(int Total, IReadOnlyList<string> Made, IReadOnlyList<string> Deleted, IReadOnlyList<string> Failures, TimeSpan Elapsed)
{
    public bool Succeeded => Failures.Count == 0;
}
