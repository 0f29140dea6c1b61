namespace Mirevale.Content.Formats;

/// <summary>One object of a scene description: &lt;scene&gt; of &lt;item name x y type&gt;.</summary>
public sealed record SceneObject(string Name, int X, int Y, string Type, int Order, int Line)
{
    public bool IsBackground => Type == "background";
    public bool IsGhost => Type == "ghost";
    public bool IsFindable => !IsBackground && !IsGhost;
}
