namespace Mirevale.Content.Sound.Synth;

/// <summary>
/// A small room: parallel damped combs into series all-passes. Two slightly different sets of
/// delays give the left and right sides, so a mono sound spreads out in stereo.
/// </summary>
public sealed class Reverb
{
    static readonly int[] CombDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] AllPassDelays = [556, 441, 341, 225];
    const int StereoSpread = 23;

    readonly double feedback;
    readonly double damping;

    /// <param name="size">0 to 1: how long the tail rings.</param>
    /// <param name="damping">0 to 1: how quickly the highs die away.</param>
    public Reverb(double size = 0.7, double damping = 0.4)
    {
        feedback = 0.7 + 0.28 * Math.Clamp(size, 0, 1);
        this.damping = Math.Clamp(damping, 0, 1);
    }

    /// <summary>The wet signal alone, for one side; <paramref name="side"/> 0 is left, 1 right.</summary>
    public float[] Wet(float[] input, int side = 0)
    {
        var output = new float[input.Length];
        var spread = side * StereoSpread;
        foreach (var d in CombDelays)
        {
            var line = new float[d + spread];
            var index = 0;
            double store = 0;
            for (var i = 0; i < input.Length; i++)
            {
                var y = line[index];
                store = y * (1 - damping) + store * damping;
                line[index] = (float)(input[i] * 0.015 + store * feedback);
                output[i] += y;
                if (++index == line.Length)
                    index = 0;
            }
        }
        foreach (var d in AllPassDelays)
        {
            var line = new float[d + spread];
            var index = 0;
            for (var i = 0; i < output.Length; i++)
            {
                var buffered = line[index];
                var x = output[i];
                output[i] = buffered - x;
                line[index] = x + buffered * 0.5f;
                if (++index == line.Length)
                    index = 0;
            }
        }
        return output;
    }

    /// <summary>Mixes the room into a mono wave, keeping it mono; the wave grows by <paramref name="tail"/> seconds.</summary>
    public Wave Apply(Wave dry, double wet, double tail = 1)
    {
        dry.PadTo(dry.Seconds + tail);
        var room = Wet(dry.Samples);
        for (var i = 0; i < dry.Length; i++)
            dry[i] += (float)(room[i] * wet);
        return dry;
    }
}
