/*
 * Keeps two sprites that start transparent and answer the storage's two save events independently.
 * Each event sets its own mark to full opacity and starts a three-second fade, so the marks can
 * overlap at different stages.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation;

namespace Mirevale.Game.Map;

/// <summary>Two small marks in the corner that flash and fade when the game saves, to the disk and to the cloud.</summary>
public sealed class SaveIndicator : Node
{
    const float FadeSeconds = 3f;

    public readonly Sprite Disk = new(MapArt.Get("save_disk"), "Disk") { Size = new Vector2(44) };
    public readonly Sprite Cloud = new(MapArt.Get("save_cloud"), "Cloud") { Size = new Vector2(52, 40), Position = new Vector2(54, 0) };

    public SaveIndicator() : base(nameof(SaveIndicator))
    {
        Add(Disk);
        Add(Cloud);
        IgnoresTaps = true;
    }

    protected override void OnStart()
    {
        Disk.Alpha = Cloud.Alpha = 0;
        // Each subscription is handed over together with its removal, because the events are
        // static and can outlive this node.
        Subscribe(() => StorageData.OnSaveDisk += OnDisk, () => StorageData.OnSaveDisk -= OnDisk);
        Subscribe(() => StorageData.OnSaveCloud += OnCloud, () => StorageData.OnSaveCloud -= OnCloud);
    }

    void OnDisk() => Flash(Disk);

    void OnCloud() => Flash(Cloud);

    static void Flash(Sprite mark)
    {
        // Stops a fade still running from an earlier save, which would otherwise go on lowering
        // the alpha just set to 1.
        mark.KillTweens();
        mark.Alpha = 1;
        mark.FadeTo(0, FadeSeconds);
    }
}
