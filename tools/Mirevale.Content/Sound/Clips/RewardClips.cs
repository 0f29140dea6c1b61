using Mirevale.Content.Sound.Synth;
using static Mirevale.Content.Sound.Synth.Voices;

namespace Mirevale.Content.Sound.Clips;

/// <summary>Coins, stars, fanfares and magic: the sounds of getting something.</summary>
public static class RewardClips
{
    static readonly Reverb Hall = new(0.75, 0.35);
    static readonly Reverb Room = new(0.45, 0.5);

    /// <summary>The classic two-step coin: a short note and a ringing one a fourth above.</summary>
    public static Wave Coin()
    {
        var w = new Wave(0.45);
        w.Mix(Osc.Square(0.07, Note(14), brightness: 7).Shape(Env.Adsr(0.001, 0.02, 0.8, 0.06, 0.01)), gain: 0.5);
        w.Mix(Osc.Square(0.38, Note(19), brightness: 7).Shape(Env.Perc(0.001, 0.36)), at: 0.065, gain: 0.5);
        w.Mix(Bell(Note(19), 0.4, ratio: 4, brightness: 0.7), at: 0.065, gain: 0.3);
        return w.LowPass(7000);
    }

    /// <summary>Coins pouring onto a pile, and the register's bell.</summary>
    public static Wave Money()
    {
        var random = new Random(7);
        var w = new Wave(0.9);
        for (var i = 0; i < 9; i++)
        {
            var hz = 2400 + random.NextDouble() * 2200;
            var clink = Osc.Partials(0.25, hz, (1, 1, 0.08), (1.52, 0.5, 0.05), (2.3, 0.3, 0.03));
            w.Mix(clink, at: 0.02 + i * 0.045 + random.NextDouble() * 0.02, gain: 0.25);
        }
        w.Mix(Bell(Note(24), 0.5, ratio: 3.01, brightness: 1.5), at: 0.42, gain: 0.5);
        return Room.Apply(w, wet: 0.2, tail: 0.2);
    }

    /// <summary>A short brass fanfare rising to a held major chord.</summary>
    public static Wave Win()
    {
        var w = new Wave(1.8);
        double[] run = [3, 7, 10];
        for (var i = 0; i < run.Length; i++)
            w.Mix(Brass(Note(run[i]), 0.14), at: i * 0.12, gain: 0.5);
        foreach (var n in new double[] { 3, 7, 10, 15 })
            w.Mix(Brass(Note(n), 0.9), at: 0.36, gain: 0.3);
        w.Mix(Bell(Note(27), 1.2, brightness: 1.5), at: 0.36, gain: 0.25);
        return Hall.Apply(w, wet: 0.3, tail: 0.8);
    }

    /// <summary>A slot machine paying out: a fast bright arpeggio over and over, and coins.</summary>
    public static Wave SlotsWin()
    {
        var w = new Wave(1.6);
        double[] arp = [15, 19, 22, 27];
        for (var i = 0; i < 14; i++)
            w.Mix(Osc.Square(0.1, Note(arp[i % 4] + (i >= 8 ? 2 : 0)), brightness: 6).Shape(Env.Perc(0.001, 0.09)), at: i * 0.065, gain: 0.35);
        w.Mix(Money().Gain(0.6), at: 0.5);
        return w.LowPass(8000);
    }

    /// <summary>A rush of sparkles climbing upwards.</summary>
    public static Wave NewStar()
    {
        var random = new Random(11);
        var w = new Wave(1.3);
        for (var i = 0; i < 16; i++)
        {
            var hz = Note(15 + i * 1.6 + random.NextDouble() * 2);
            w.Mix(Bell(hz, 0.5, ratio: 2.01, brightness: 1), at: i * 0.04, gain: 0.22);
        }
        w.Mix(Noise.White(0.7, 12).HighPass(6000).Shape(Env.Line((0, 0), (0.4, 0.15), (0.7, 0))));
        return Hall.Apply(w, wet: 0.35, tail: 0.7);
    }

    /// <summary>Three faint, high twinkles.</summary>
    public static Wave StarTwinkle()
    {
        var w = new Wave(1.1);
        (double at, double note)[] pings = [(0, 31), (0.12, 36), (0.26, 34)];
        foreach (var (at, note) in pings)
            w.Mix(Bell(Note(note), 0.6, ratio: 3.5, brightness: 1.2), at: at, gain: 0.4);
        return Hall.Apply(w, wet: 0.35, tail: 0.5);
    }

    /// <summary>Wind chimes: pentatonic tubes struck at random.</summary>
    public static Wave Chimes()
    {
        var random = new Random(5);
        double[] scale = [15, 17, 19, 22, 24, 27, 29];
        var w = new Wave(1.9);
        for (var i = 0; i < 7; i++)
            w.Mix(Bell(Note(scale[random.Next(scale.Length)]), 1.3, ratio: 2.76, brightness: 1.4), at: i * 0.09 + random.NextDouble() * 0.05, gain: 0.3);
        return Hall.Apply(w, wet: 0.3, tail: 0.6);
    }

    /// <summary>One bright ping for each star earned; the n-th star is higher.</summary>
    public static Wave Bling(int star)
    {
        double[] notes = [19, 23, 26];
        var hz = Note(notes[star - 1]);
        var w = Bell(hz, 0.8, ratio: 2.0, brightness: 1.8).Mix(Bell(hz * 2, 0.5, ratio: 3.5, brightness: 1), at: 0.01, gain: 0.3);
        return Room.Apply(w, wet: 0.25, tail: 0.3);
    }

    /// <summary>A clear hand bell: a struck partial set that beats a little as it rings.</summary>
    public static Wave HandBell() =>
        Hall.Apply(
            Osc.Partials(1.6, 660, (0.5, 0.5, 0.9), (1, 1, 0.6), (1.19, 0.5, 0.45), (1.5, 0.35, 0.35), (2.0, 0.4, 0.25), (2.51, 0.2, 0.15), (3.01, 0.15, 0.1))
                .Shape(Env.Perc(0.001, 1.6)),
            wet: 0.25, tail: 0.4);

    /// <summary>A small crowd cheering: voices rising on "ah", and clapping.</summary>
    public static Wave Cheering()
    {
        var random = new Random(21);
        var w = new Wave(2.2);
        for (var i = 0; i < 18; i++)
        {
            var length = 0.9 + random.NextDouble() * 0.9;
            var pitch = 180 + random.NextDouble() * 300;
            var rise = 1.15 + random.NextDouble() * 0.3;
            var voice = Osc.Saw(length, t => pitch * (1 + (rise - 1) * Math.Min(1, t * 4)) * (1 + 0.02 * Math.Sin(t * 37 + i)), brightness: 14);
            var ah = voice.Copy().BandPass(800, 4).Mix(voice.Copy().BandPass(1200, 5), gain: 0.7).Mix(voice.BandPass(2500, 6), gain: 0.3);
            w.Mix(ah.Shape(Env.Adsr(0.08, 0.2, 0.7, length - 0.3, 0.3)), at: random.NextDouble() * 0.3, gain: 0.3);
        }
        var claps = Noise.Dust(2.0, 45, 22).Mix(Noise.Dust(2.0, 30, 23)).BandPass(1600, 0.9);
        w.Mix(new Reverb(0.2, 0.7).Apply(claps, wet: 2, tail: 0.1).Shape(Env.Line((0, 0), (0.2, 1), (1.4, 1), (2.1, 0))), gain: 1.5);
        return new Reverb(0.5, 0.5).Apply(w, wet: 0.25, tail: 0.3);
    }

    /// <summary>A portal waking: a low swell, a rising sweep of chimes and a shimmer on top.</summary>
    public static Wave PortalUnlock()
    {
        var w = new Wave(1.8);
        w.Mix(Osc.Sine(1.4, Env.Glide(110, 220, 1.2)).Shape(Env.Line((0, 0), (0.6, 0.5), (1.4, 0))));
        w.Mix(Noise.Pink(1.2, 31).BandPass(Env.Glide(400, 4000, 1.0), q: 2).Shape(Env.Line((0, 0), (0.8, 0.5), (1.2, 0))));
        double[] rise = [3, 7, 10, 15, 19, 22, 27];
        for (var i = 0; i < rise.Length; i++)
            w.Mix(Bell(Note(rise[i]), 0.9, ratio: 2, brightness: 1.2), at: 0.3 + i * 0.08, gain: 0.25);
        return Hall.Apply(w, wet: 0.35, tail: 0.8);
    }

    /// <summary>A potion being drunk: glugs and bubbles, then a twinkle of magic.</summary>
    public static Wave Potion()
    {
        var random = new Random(41);
        var w = new Wave(1.1);
        for (var i = 0; i < 4; i++)
            w.Mix(Osc.Sine(0.12, Env.Glide(180 + i * 15, 320, 0.1)).Shape(Env.Perc(0.01, 0.11)), at: i * 0.13, gain: 0.5);
        for (var i = 0; i < 10; i++)
            w.Mix(Bubble(500 + random.NextDouble() * 900), at: 0.05 + random.NextDouble() * 0.5, gain: 0.25);
        w.Mix(Bell(Note(27), 0.6, ratio: 2, brightness: 1), at: 0.6, gain: 0.25).Mix(Bell(Note(34), 0.5, ratio: 2, brightness: 1), at: 0.66, gain: 0.2);
        return Room.Apply(w, wet: 0.25, tail: 0.3);
    }

    /// <summary>Energy filling up: a rising hum that pulses faster, ending in a ping.</summary>
    public static Wave EnergyCharge()
    {
        var w = Osc.Saw(1.0, Env.Glide(180, 900, 1.0), brightness: 8).LowPass(Env.Glide(600, 5000, 1.0))
            .Shape(t => (0.6 + 0.4 * Math.Sin(2 * Math.PI * (6 * t + 8 * t * t))) * Math.Min(1, t * 3));
        w.Gain(0.5).Mix(Bell(Note(24), 0.7, ratio: 2, brightness: 2), at: 0.95, gain: 0.6);
        return Room.Apply(w, wet: 0.2, tail: 0.3);
    }

    /// <summary>A cartoon "wheee": a whistle sliding up.</summary>
    public static Wave Wee() =>
        Osc.Sine(0.45, t => Env.Glide(650, 1900, 0.35)(t) * (1 + 0.02 * Math.Sin(2 * Math.PI * 9 * t)))
            .Mix(Osc.Sine(0.45, Env.Glide(1300, 3800, 0.35)), gain: 0.15)
            .Shape(Env.Line((0, 0), (0.04, 1), (0.3, 0.9), (0.45, 0)));

    /// <summary>A timpani roll swelling to a last stroke.</summary>
    public static Wave TimpaniRoll()
    {
        var w = new Wave(2.3);
        const double roll = 1.4;
        for (var t = 0.0; t < roll; t += 0.045)
            w.Mix(Timpani(98, 0.5), at: t, gain: 0.15 + 0.5 * t / roll);
        w.Mix(Timpani(98, 1.0), at: roll, gain: 1.0);
        return Hall.Apply(w, wet: 0.2, tail: 0.4);
    }

    /// <summary>The digging game's sting: a bouncy marimba run up to a held note.</summary>
    public static Wave DigLogo()
    {
        var w = new Wave(1.2);
        double[] tune = [-2, 3, 7, 10];
        for (var i = 0; i < tune.Length; i++)
            w.Mix(Marimba(Note(tune[i]), i == 3 ? 0.8 : 0.3), at: i * 0.11, gain: 0.6);
        w.Mix(Marimba(Note(-14), 0.8), at: 0.33, gain: 0.5);
        return Room.Apply(w, wet: 0.25, tail: 0.3);
    }

    /// <summary>A pentatonic flourish on plucked strings, rounded off by a soft gong.</summary>
    public static Wave OrientalDone()
    {
        var w = new Wave(2.2);
        double[] run = [-5, -3, 0, 2, 4, 7, 9, 12];
        for (var i = 0; i < run.Length; i++)
            w.Mix(Pluck(Note(run[i]), 1.2, brightness: 0.7, seed: i + 1), at: i * 0.07, gain: 0.4);
        w.Mix(Gong(110, 2.0), at: 0.56, gain: 0.6);
        return Hall.Apply(w, wet: 0.3, tail: 0.8);
    }

    /// <summary>One plucked koto note with a little bell above it.</summary>
    public static Wave OrientalSfx() =>
        Room.Apply(Pluck(Note(7), 0.6, brightness: 0.8, seed: 3).Mix(Bell(Note(19), 0.4, ratio: 3.5, brightness: 0.8), gain: 0.2), wet: 0.25, tail: 0.3);

    static Wave Brass(double hz, double seconds) =>
        Osc.Saw(seconds + 0.1, t => hz * (1 + 0.003 * Math.Sin(2 * Math.PI * 5 * t)), brightness: 16)
            .LowPass(t => 900 + 2400 * Math.Exp(-t * 6), q: 1)
            .Shape(Env.Adsr(0.02, 0.08, 0.75, seconds, 0.1));

    static Wave Timpani(double hz, double seconds) =>
        Osc.Partials(seconds, hz, (1, 1, seconds * 0.5), (1.5, 0.5, seconds * 0.35), (1.98, 0.35, seconds * 0.25), (2.44, 0.2, seconds * 0.15))
            .Mix(Noise.White(0.03, (int)(hz * 10)).LowPass(900).Shape(Env.Perc(0.001, 0.03)), gain: 0.4);

    static Wave Gong(double hz, double seconds) =>
        Osc.Partials(seconds, hz, (1, 1, seconds * 0.6), (1.47, 0.5, seconds * 0.5), (2.09, 0.4, seconds * 0.4), (2.56, 0.3, seconds * 0.3), (3.22, 0.2, seconds * 0.2))
            .Shape(Env.Line((0, 0), (0.03, 1)));
}
