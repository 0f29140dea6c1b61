/*
 * Turns a style into one seamless stereo loop. Compose takes the notes from Score, has Play make
 * each one's sound, and adds it at its start time to left, right and a mono feed for the room,
 * weighted by Placement. The reverb runs over the whole render before the tail is folded onto the
 * start; offset and level come last, on the finished loop.
 */
using Mirevale.Content.Sound.Synth;

namespace Mirevale.Content.Sound.Music;

/// <summary>
/// Plays a score into stereo samples, puts it in a room, and makes it loop: the render runs on
/// past the loop point and what rings there is folded into the start.
/// </summary>
public static class Composer
{
    public const int Channels = 2;

    /// <summary>Seconds rendered after the loop point: long enough for releases and the room to die away.</summary>
    const double Tail = 4;

    /// <summary>Music sits a little under the effects, whatever the player's sliders say.</summary>
    public const double LoudnessDb = -3;

    /// <summary>The finished loop, interleaved left and right.</summary>
    public static float[] Compose(MusicStyle style)
    {
        var frames = Wave.Frames(style.Seconds);
        var length = frames + Wave.Frames(Tail);
        var left = new float[length];
        var right = new float[length];
        var send = new float[length];
        // Seed + 1 keeps this sequence apart from the one Score draws from Seed.
        var random = new Random(style.Seed + 1);
        foreach (var note in Score.Write(style))
        {
            var (pan, gain, room) = Placement(style.Mood, note.Part);
            var sound = Play(style, note, random).Gain(gain * note.Velocity);
            var start = Wave.Frames(note.At);
            // Equal power: the squares of the two gains sum to 1. The lead's pan of 0.1 gives
            // about 0.67 left and 0.74 right.
            var lg = Math.Sqrt(0.5 * (1 - pan));
            var rg = Math.Sqrt(0.5 * (1 + pan));
            // What rings past the loop point is kept for the fold; only what passes the end of the
            // buffers is cut.
            for (var i = 0; i < sound.Length && start + i < length; i++)
            {
                var s = sound[i];
                left[start + i] += (float)(s * lg);
                right[start + i] += (float)(s * rg);
                send[start + i] += (float)(s * room);
            }
        }
        var reverb = new Reverb(size: 0.8, damping: 0.45);
        var wetLeft = reverb.Wet(send, 0);
        var wetRight = reverb.Wet(send, 1);
        var render = new float[length * Channels];
        for (var i = 0; i < length; i++)
        {
            render[2 * i] = left[i] + wetLeft[i] * 0.5f;
            render[2 * i + 1] = right[i] + wetRight[i] * 0.5f;
        }
        var loop = Master.FoldLoop(render, frames, Channels);
        // The fold changes the mean, so the offset goes after it, and before levelling, where it
        // would count as loudness.
        RemoveOffset(loop);
        // Aims the loudest tenth of a second at -15 - 3 = -18 dBFS, or lower if a peak would pass
        // -1 dBFS.
        Master.Level(loop, Channels, Master.TargetDb + LoudnessDb);
        return loop;
    }

    /// <summary>
    /// Arms match from the top, so a mood's own voice must stand above the part's general one. Drum
    /// and shaker ignore the pitch.
    /// </summary>
    static Wave Play(MusicStyle style, Note note, Random random)
    {
        var hz = Voices.Note(note.Pitch);
        // Drawn for every note, even where the voice takes no seed, so giving one part another
        // voice leaves the later notes' seeds alone.
        var seed = random.Next();
        return (note.Part, style.Mood) switch
        {
            (Part.Lead, Mood.Gentle) => Voices.Flute(hz, note.Length, release: 0.25),
            (Part.Lead, Mood.Wistful) => Voices.Bell(hz, note.Length + 1.0, ratio: 2.0, brightness: 1.0)
                .Mix(Voices.Flute(hz, note.Length), gain: 0.5),
            (Part.Lead, Mood.Oriental) => Voices.Pluck(hz, note.Length + 1.2, brightness: 0.75, seed: seed),
            (Part.Lead, _) => Voices.Flute(hz * 2, note.Length, release: 0.1),
            (Part.Pad, Mood.Oriental) => Voices.Pad(hz, note.Length, cutoff: 900, attack: 0.8, release: 1.2),
            (Part.Pad, _) => Voices.Pad(hz, note.Length, cutoff: 1100, attack: 0.6, release: 1.0),
            (Part.Arp, Mood.Wistful) => Voices.Marimba(hz, 0.9),
            (Part.Arp, _) => Voices.Pluck(hz, 1.4, brightness: 0.45, seed: seed),
            (Part.Bass, Mood.Lively) => Voices.Pluck(hz, 0.9, brightness: 0.3, seed: seed),
            (Part.Bass, _) => Osc.Triangle(note.Length + 0.3, hz).LowPass(500).Shape(Env.Adsr(0.02, 0.3, 0.6, note.Length, 0.3)),
            (Part.Drum, _) => Voices.Thump(110, 60, 0.35).Mix(Noise.Pink(0.05, seed).LowPass(800).Shape(Env.Perc(0.001, 0.04)), gain: 0.5),
            (Part.Shaker, _) => Noise.White(0.07, seed).HighPass(5000).Shape(Env.Line((0, 0), (0.015, 1), (0.07, 0))),
            _ => Wave.Silence(0),
        };
    }

    // Where each part sits: pan (-1 left to 1 right), level, and how much goes to the room.
    static (double pan, double gain, double room) Placement(Mood mood, Part part) => part switch
    {
        Part.Lead => (0.1, mood == Mood.Oriental ? 0.5 : 0.38, 0.45),
        Part.Pad => (0, mood == Mood.Oriental ? 0.07 : 0.09, 0.6),
        Part.Arp => (-0.4, 0.16, 0.4),
        Part.Bass => (0, 0.3, 0.1),
        Part.Drum => (0.05, 0.35, 0.2),
        Part.Shaker => (0.45, 0.06, 0.2),
        _ => (0, 0, 0),
    };

    /// <summary>
    /// Subtracts each channel's own mean. A constant shift leaves the join as it was, whereas a
    /// running filter such as DcBlock would start from silence and treat the two ends differently.
    /// </summary>
    static void RemoveOffset(float[] interleaved)
    {
        for (var c = 0; c < Channels; c++)
        {
            double sum = 0;
            for (var i = c; i < interleaved.Length; i += Channels)
                sum += interleaved[i];
            var mean = (float)(sum / (interleaved.Length / Channels));
            for (var i = c; i < interleaved.Length; i += Channels)
                interleaved[i] -= mean;
        }
    }
}
