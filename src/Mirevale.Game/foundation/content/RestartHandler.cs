using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;
using Mirevale.Platform;
using SkiaSharp;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The damaged-content popup of the persistent layer. Showing it marks the installed content as damaged, so
/// that the next start repairs it; its one button closes the app. It covers everything beneath it.
/// </summary>
public sealed class RestartHandler : Node
{
    /// <summary>Preference set while the installed content is known to be damaged; the update screen clears it.</summary>
    public const string CorruptDataKey = "corrupt_data";

    // Wide and tall enough that the long main button clears the frame's corner curls.
    const float PanelWidth = 700, PanelHeight = 620;

    static RestartHandler? inst;
    Node? panel;

    internal RestartHandler() : base("Restart")
    {
        Anchor = Anchoring.Stretch();
        Touchable = true;
        Active = false;
    }

    /// <summary>The popup of the persistent layer, made on first use.</summary>
    public static RestartHandler Inst
    {
        get
        {
            if (inst is { IsDestroyed: false })
                return inst;
            inst = Screens.Persistent.Descendants().OfType<RestartHandler>().FirstOrDefault(r => !r.IsDestroyed)
                ?? new RestartHandler().KeepAcrossScreens();
            return inst;
        }
        set => inst = value;
    }

    /// <summary>Whether the popup is up.</summary>
    public bool IsShown => Active && !IsDestroyed;

    /// <summary>Marks the content damaged and shows the popup (once, however often it is asked).</summary>
    public void Show()
    {
        Preferences.SetInt(CorruptDataKey, 1);
        // Saved at once: the mark must outlive a crash as well as the button.
        Preferences.Save();
        if (IsShown)
            return;
        Active = true;
        BringToFront();
        panel ??= BuildThemed() ?? Build();
        panel.Scale = new Vector2(0.3f);
        panel.ScaleTo(1f, 0.5f, Ease.OutBack).SetRealTime();
    }

    /// <summary>The popup's button: closes the popup and then the app.</summary>
    public void onRestart()
    {
        if (panel == null)
        {
            Close();
            return;
        }
        panel.ScaleTo(0.3f, 0.25f, Ease.InBack).SetRealTime().Then(Close);
    }

    void Close()
    {
        Destroy();
        App.Quit();
    }

    // Taps on the dark backdrop go nowhere: the only way out is the button.
    protected override bool OnClick(PointerEvent e) => true;

    protected override bool OnPointerDown(PointerEvent e) => true;

    /// <summary>The popup in the kit's dress, like every other; null when the kit itself cannot be read.</summary>
    Node? BuildThemed()
    {
        KitPlate box;
        TitleRibbon ribbon;
        Button button;
        try
        {
            box = Theme.Panel(new Vector2(PanelWidth, PanelHeight), "box");
            ribbon = Theme.Ribbon(Translations.translate("restart_popup_title"), "Title");
            button = Theme.Button("restart_popup_button", onRestart, main: true, name: "RestartButton");
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException or IOException)
        {
            return null;
        }
        Add(new Panel(Popup.BackdropColor, cornerRadius: 0, name: "black") { Anchor = Anchoring.Stretch(-400) });
        Add(box).Anchor = Anchoring.Center();
        box.Add(ribbon).Position = new Vector2(0, PanelHeight / 2 + 10);
        var text = box.Add(Theme.Body(Translations.translate("restart_popup_text"), 34, PanelWidth - 120, "Text"));
        text.Size = new Vector2(PanelWidth - 120, 240);
        text.Fit = TextFit.Shrink;
        text.Position = new Vector2(0, 50);
        box.Add(button).Position = new Vector2(0, -PanelHeight / 2 + 130);
        return box;
    }

    /// <summary>The popup painted in code, for when the kit's pictures are part of what is damaged.</summary>
    Node Build()
    {
        Add(new Sprite(Pictures.Backdrop) { Anchor = Anchoring.Stretch(), Color = new Color(0.08f, 0.03f, 0.1f, 0.75f) });
        var box = Add(new Sprite(Pictures.Panel) { Mode = SpriteMode.Sliced, Size = new Vector2(PanelWidth, PanelHeight), Anchor = Anchoring.Center() });
        box.Add(new Label(Translations.translate("restart_popup_title"), 56, name: "Title")
        {
            Color = Color.Hex(0x5A2A16),
            MaxWidth = PanelWidth - 100,
            Align = TextAlign.Center,
            Fit = TextFit.Shrink,
            Size = new Vector2(PanelWidth - 100, 90),
            Anchor = Anchoring.Top(0, -90),
        });
        box.Add(new Label(Translations.translate("restart_popup_text"), 34, name: "Text")
        {
            Color = Color.Hex(0x3C1C14),
            MaxWidth = PanelWidth - 110,
            Align = TextAlign.Center,
            Fit = TextFit.Shrink,
            Size = new Vector2(PanelWidth - 110, 220),
            Anchor = Anchoring.Center(0, 20),
        });
        box.Add(new RestartButton(Translations.translate("restart_popup_button"), onRestart) { Anchor = Anchoring.Bottom(0, 100) });
        return box;
    }

    static class Pictures
    {
        static Picture? backdrop, panel;

        public static Picture Backdrop => backdrop ??= Picture.Paint(4, 4, c => c.Clear(SKColors.White), pixelsPerUnit: 1);

        public static Picture Panel => panel ??= Picture.Paint(120, 120, c =>
        {
            using var wood = new SKPaint { IsAntialias = true, Color = new SKColor(0x7C, 0x46, 0x26) };
            c.DrawRoundRect(new SKRect(2, 2, 118, 118), 26, 26, wood);
            using var parchment = new SKPaint { IsAntialias = true, Color = new SKColor(0xFC, 0xEC, 0xC4) };
            c.DrawRoundRect(new SKRect(16, 16, 104, 104), 14, 14, parchment);
        }, pixelsPerUnit: 1, border: new Thickness(40));
    }
}
