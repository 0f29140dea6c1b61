namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>One grid shape the word search may take.</summary>
public sealed record Layout(int w, int h, float distanceFromTargetRatio)
{
    public float ratio => (float)w / h;
    public int count => w * h;
}
