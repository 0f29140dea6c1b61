namespace Mirevale.Tests.Game.Shaken;

/// <summary>Where in the game a shaking starts.</summary>
public enum ShakeStage
{
    NewSave,
    FirstPortals,
    CardsAndGoose,
    InMiniGame,
    LateInLastLand,
}
