namespace Mirevale.Desktop.Bench;

/// <summary>What a measured frame shows: the screen left alone, being played, or with a popup over it.</summary>
enum FramePhase
{
    Idle,
    Play,
    Popup,
}
