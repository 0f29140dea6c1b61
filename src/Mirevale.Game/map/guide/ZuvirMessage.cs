namespace Mirevale.Game.Map;

/// <summary>One hint of the guide: its text, what its button does, the button's caption (empty for none) and a reward to picture.</summary>
public sealed record ZuvirMessage(string message, Action? action, string button, string reward = "");
