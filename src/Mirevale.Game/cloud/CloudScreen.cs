using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Cloud;

/// <summary>The small screen of saved games: the title backdrop under the sign-in offer or the conflict panel.</summary>
public sealed class CloudScreen : Screen
{
    public const string ScreenName = "cloud";

    public readonly Authenticate Authentication;
    public readonly LoadData LoadData;
    public readonly ResetDialog ResetDialog;

    public CloudScreen() : base(ScreenName)
    {
        TitleArt.Dress(this);
        // The panels stand where the title's logo would; the backdrop alone is enough behind them.
        Ui.Find("logo")!.Active = false;
        Authentication = Ui.Add(new Authenticate());
        ResetDialog = new ResetDialog();
        LoadData = Ui.Add(new LoadData(ResetDialog));
        Ui.Add(ResetDialog);
        Ui.Add(new StartHere(Authentication, LoadData));
    }
}
