using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;
using Mirevale.Platform;
using SkiaSharp;

namespace Mirevale.Game.Foundation;

/// <summary>The title backdrop and logo that start-up screens stand on.</summary>
public static class TitleArt
{
    public const string BackdropFile = "ui/title_backdrop.jpg";
    public const string LogoFile = "ui/title_logo.png";

    /// <summary>Puts the backdrop in a screen's world, filling the screen, and the logo on its canvas.</summary>
    public static void Dress(Screen screen)
    {
        screen.Camera.Background = Color.Hex(0x1C0C30);
        if (Picture.Load(Path.Combine(Folders.Assets, BackdropFile)) is { } backdrop)
        {
            screen.World.Add(new Sprite(backdrop, "backdrop"));
            // Cover the screen: whichever of height and width needs more of the picture decides.
            var size = backdrop.UnitSize;
            var aspect = screen.ScreenSize.X / screen.ScreenSize.Y;
            screen.Camera.HalfHeight = Math.Min(size.Y, size.X / aspect) / 2;
        }
        else
            Log.Warning($"The title backdrop {BackdropFile} is missing from the assets.");
        if (Picture.Load(Path.Combine(Folders.Assets, LogoFile), Kit.PixelsPerUnit) is { } logo)
            screen.Ui.Add(new Sprite(logo, "logo") { Anchor = Anchoring.Top(0, -330) });
        else
            screen.Ui.Add(Theme.Title("Mirevale", 110, name: "logo")).Anchor = Anchoring.Top(0, -330);
    }

    /// <summary>A plain picture of one colour, for wipes.</summary>
    public static Picture Solid(Color color) =>
        Picture.Paint(8, 8, c => c.Clear(new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255))));
}
