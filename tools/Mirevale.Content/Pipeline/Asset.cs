namespace Mirevale.Content.Pipeline;

/// <summary>
/// One file the tool writes. <see cref="Fingerprint"/> names everything that goes into it (recipe version,
/// source hashes, parameters): while it is unchanged and the file exists, the file is not made again.
/// </summary>
/// <param name="Path">Relative to the output root, with forward slashes, e.g. "assets/sounds/click.wav".</param>
public sealed record Asset(string Path, string Fingerprint, Func<byte[]> Make);
