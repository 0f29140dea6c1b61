using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;

namespace Mirevale.Game.Map;

/// <summary>
/// Switches screens behind a wipe: laid over the current screen, it fills, swaps the screens under
/// it, then empties and goes.
/// </summary>
public sealed class Transition : Screen
{
    public const string ScreenName = "Transition";
    const float CoverSeconds = 0.5f, CoveredSeconds = 0.5f, UncoverSeconds = 1f;

    public static string nextScene = StartScreen.MapScreen;
    public static string currentScene = "";

    readonly Sprite FillerImage;

    public Transition() : base(ScreenName)
    {
        StaysOnTop = true;
        FillerImage = Ui.Add(new Sprite(TitleArt.Solid(Color.Hex(0x1C0C30)), "wipe")
        {
            Anchor = Anchoring.Stretch(-20),
            FillMethod = FillMethod.Radial,
            FillAmount = 0,
            Touchable = true,
        });
    }

    public static void LoadScene(string a_scene)
    {
        nextScene = a_scene;
        currentScene = Screens.Top?.Name ?? "";
        Screens.LoadOnTop(ScreenName);
    }

    protected override void OnStart()
    {
        FillerImage.FillAmount = 0;
        Fill(1, CoverSeconds);
        SoundController.playSound("woosh");
        this.After(CoverSeconds, () =>
        {
            if (currentScene.Length > 0)
                Screens.Unload(currentScene);
            Screens.LoadOnTop(nextScene);
            // The next screen lands under this one; keep the wipe drawn above it.
            this.After(CoveredSeconds, () => Fill(0, UncoverSeconds).Then(() => Screens.Unload(ScreenName)), realTime: true);
        }, realTime: true);
    }

    Tween Fill(float to, float seconds) =>
        FillerImage.Animate(() => FillerImage.FillAmount, v => FillerImage.FillAmount = v, to, seconds, Ease.Linear).SetRealTime();
}
