/*
 * Builds the update screen's nodes in one constructor and leaves their behaviour to UpdateHandler.
 * The labels, bar, buttons and dialog are made first, then passed to the handler, which changes
 * their text and visibility as the update proceeds. Button presses go back to the handler. The
 * backdrop is the title picture or, without one, the land map, which is tried again once the
 * handler has checked the packs.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Update;

/// <summary>
/// The screen between the preloader and the start screen where new content is checked, fetched and
/// unpacked: the title picture, and a panel with the message, the progress bar and the two buttons.
/// </summary>
public sealed class UpdateScreen : Screen
{
    const float PanelWidth = 700, PanelHeight = 600;

    // The land map stands in for the title picture, dimmed so that the panel reads over it.
    static readonly Color MapDimming = new(0.34f, 0.3f, 0.4f, 1);

    readonly bool hasTitleArt = File.Exists(Path.Combine(Folders.Assets, TitleArt.BackdropFile));
    /// <summary>
    /// Stays null until a map has been loaded, which lets the PacksChecked callback tell whether a
    /// second try is needed.
    /// </summary>
    Sprite? mapBackdrop;

    public UpdateScreen() : base(UpdateHandler.ScreenName)
    {
        if (hasTitleArt)
            TitleArt.Dress(this);
        else
        {
            Camera.Background = Color.Hex(0x1C0C30);
            DressWithMap();
            Ui.Add(Theme.Title("Mirevale", 110, name: "logo")).Anchor = Anchoring.Top(0, -330);
        }

        var group = Ui.Add(new Node("update panel") { Position = new Vector2(0, -170) });
        var panel = group.Add(Theme.Panel(new Vector2(PanelWidth, PanelHeight)));
        panel.Add(Theme.Ribbon(Theme.Text("update_title"))).Position = new Vector2(0, PanelHeight / 2 + 10);

        var text = Theme.Body("", maxWidth: PanelWidth - 140, name: "message");
        text.Align = TextAlign.Center;
        var warning = Theme.Body(Theme.Text("update_warning"), Theme.BodySize - 5, maxWidth: PanelWidth - 160, name: "warning");
        warning.Align = TextAlign.Center;
        warning.Color = Color.Hex(0x9A4A10);
        // The label under the bar tells the download's percentage; the bar alone shows the unpacking.
        var bar = Theme.Bar(0, new Vector2(PanelWidth - 160, 46), BarColour.Green, name: "progress bar");
        var barRow = new Row(name: "bar row") { bar };
        var progressLabel = Theme.Body("", Theme.BodySize - 2, maxWidth: PanelWidth - 140, name: "progress label");
        progressLabel.Align = TextAlign.Center;

        // Added beside the panel, not inside it, because the handler can show this dialog while
        // the panel's group is still hidden.
        var dialog = Ui.Add(new CancelHandler { Order = 10 });
        // The buttons need the handler and the handler needs the buttons, so the lambdas capture
        // this variable and read it only when pressed, after it is assigned below.
        UpdateHandler? handler = null;
        var next = Theme.Button("update_button_update", () => handler!.StartDownload(), ButtonColour.Green, main: true, name: "next");
        var cancel = Theme.Button("update_button_later", () => handler!.Cancel(), ButtonColour.Red, name: "cancel");
        var column = panel.Add(new Column(gap: 26, name: "update content") { Position = new Vector2(0, -4) });
        column.Add(text);
        column.Add(warning);
        column.Add(barRow);
        column.Add(progressLabel);
        column.Add(new Row(gap: 18, name: "update buttons") { cancel, next });

        handler = Ui.Add(new UpdateHandler
        {
            Text = text,
            ProgressLabel = progressLabel,
            ProgressBar = bar,
            ProgressRow = barRow,
            NextButton = (Label)next.Content!,
            NextButtonGO = next,
            CancelButtonGO = cancel,
            Warning = warning,
            CancelHandler = dialog,
            Group = group,
            PacksChecked = () =>
            {
                // The constructor's try finds no map if the starter pack had yet to put it in
                // place; the null check prevents a second sprite.
                if (!hasTitleArt && mapBackdrop == null)
                    DressWithMap();
            },
        });
        dialog.Owner = handler;
    }

    void DressWithMap()
    {
        if (AssetLoader.LoadPNG_Sync(AssetLoader.landFolderPrefix + "0/map", a_mightNotExist: true) is not { } map)
            return;
        mapBackdrop = World.Add(new Sprite(map, "map backdrop") { Color = MapDimming });
        var size = map.UnitSize;
        // Takes the smaller fit so the map fills the view: a 12 by 10 map at 16:9 gives min(10,
        // 6.75) / 2 = 3.375, cropping its height.
        Camera.HalfHeight = Math.Min(size.Y, size.X / (ScreenSize.X / ScreenSize.Y)) / 2;
    }
}
