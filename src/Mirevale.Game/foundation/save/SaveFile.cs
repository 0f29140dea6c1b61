/*
 * Runs the steps held in Steps as create, write, flush and replace; a failure in any of them
 * deletes the temporary file and is rethrown, so the caller learns that the write failed.
 */
namespace Mirevale.Game.Foundation;

/// <summary>Replaces a file whole: a temporary file beside it, flushed to disk, then renamed over it.</summary>
public static class SaveFile
{
    public static SaveFileSteps Steps { get; set; } = new();

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
        var steps = Steps;
        try
        {
            using (var stream = steps.Create(temp))
            {
                steps.Write(stream, bytes);
                steps.Flush(stream);
            }
            // Comes after the using block because the default Create opens the file with
            // FileShare.None, and an open file may refuse to be moved.
            steps.Replace(temp, path);
        }
        catch
        {
            try
            {
                File.Delete(temp);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }
}
