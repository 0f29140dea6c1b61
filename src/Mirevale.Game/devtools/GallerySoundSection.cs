/*
 * Synthesises one sine tone and offers it on six buttons, some of which change its pitch, volume,
 * mute or delay. Build encodes the tone with ToneWav, loads it as a clip and shares that clip
 * among the buttons; each GallerySoundButton has its own AudioSource, so a change to one leaves
 * the others alone.
 */
using System.Buffers.Binary;
using System.Numerics;
using Mirevale.Engine;

namespace Mirevale.Game.DevTools;

/// <summary>The developer page's sound section: one tone, played plain and changed every way a source can change it.</summary>
public static class GallerySoundSection
{
    const int ToneHz = 440, ToneRate = 44100;
    public const float ToneSeconds = 0.6f;

    static readonly Color Ink = Color.Hex(0x6A3C1C);

    public static Node Build()
    {
        var root = new Node("sound") { Size = new Vector2(780, 1280) };
        root.Add(new Sprite(GalleryPictures.Panel, "panel") { Size = root.Size, Mode = SpriteMode.Sliced });
        root.Add(new Label("Sound", 34) { Position = new Vector2(-360, 580), Pivot = new Vector2(0, 0.5f), Align = TextAlign.Left, Color = Color.Hex(0x7C4626) });
        root.Add(new Label($"Playing on: {Audio.Device.Name}", 22) { Position = new Vector2(0, 520), MaxWidth = 700, Color = Ink });

        // Made as a WAV file's bytes, so it goes through the same loading as a shipped sound.
        var tone = AudioClip.FromBytes("tone", ToneWav());
        (string title, string caption, Action<AudioSource> set, float delay)[] buttons =
        [
            ("plain", $"{ToneHz} Hz, {ToneSeconds} s", _ => { }, 0),
            ("octave up", "pitch 2: higher, half as long", s => s.Pitch = 2, 0),
            ("octave down", "pitch 0.5: lower, twice as long", s => s.Pitch = 0.5f, 0),
            ("quiet", "volume 0.2", s => s.Volume = 0.2f, 0),
            ("after 1 s", "played with a delay", _ => { }, 1),
            ("muted", "plays its time, silent", s => s.Mute = true, 0),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (title, caption, set, delay) = buttons[i];
            // Even entries go left and odd ones right, a row per pair: entry 3 lands at (180,
            // 180).
            var at = new Vector2(i % 2 == 0 ? -180 : 180, 380 - i / 2 * 200);
            var button = root.Add(new GallerySoundButton(title, tone, delay) { Position = at });
            set(button.Source);
            root.Add(new Label(caption, 20) { Position = at - new Vector2(0, 70), Color = Ink });
        }
        return root;
    }

    /// <summary>A mono 16-bit WAV of a sine with soft ends, so it starts and stops without a click.</summary>
    static byte[] ToneWav()
    {
        // 0.6 s at 44100 Hz gives 26460 frames, and at two bytes a frame 52920 bytes of data.
        var frames = (int)(ToneSeconds * ToneRate);
        // The rise takes 220 frames, about 5 ms, and the fall 4410, or 100 ms.
        var attack = ToneRate / 200;
        var release = ToneRate / 10;
        var data = new byte[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            // The smaller ramp wins and is capped at 1: frame 0 is silent, frame 110 at half
            // strength, and the last frame at 1/4410.
            var envelope = Math.Min(1, Math.Min(i / (double)attack, (frames - i) / (double)release));
            // Peaking at half of full scale keeps the rounded value well within a short.
            var value = 0.5 * envelope * Math.Sin(2 * Math.PI * ToneHz * i / ToneRate);
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), (short)Math.Round(value * short.MaxValue));
        }
        var file = new byte[44 + data.Length];
        var w = file.AsSpan();
        "RIFF"u8.CopyTo(w);
        // RIFF counts what follows this field, the file less 8 bytes: 36 + 52920 = 52956.
        BinaryPrimitives.WriteInt32LittleEndian(w[4..], 36 + data.Length);
        "WAVEfmt "u8.CopyTo(w[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(w[16..], 16);
        // Format 1 is plain PCM; the fields after it must agree with the mono 16-bit samples
        // written above.
        BinaryPrimitives.WriteInt16LittleEndian(w[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(w[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(w[24..], ToneRate);
        BinaryPrimitives.WriteInt32LittleEndian(w[28..], ToneRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(w[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(w[34..], 16);
        "data"u8.CopyTo(w[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(w[40..], data.Length);
        data.CopyTo(w[44..]);
        return file;
    }
}
