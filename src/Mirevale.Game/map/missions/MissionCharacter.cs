namespace Mirevale.Game.Map;

/// <summary>A character who speaks in missions, with the picture and effect the dialogue shows.</summary>
public sealed record MissionCharacter(string Name, string File, string Effect, bool LoadFromReadOnlyAssets)
{
    public override string ToString() => $"{Name}|{File}|{Effect}";
}
