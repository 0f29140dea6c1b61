using Mirevale.Content.Sound.Synth;
using static Mirevale.Content.Sound.Synth.Voices;

namespace Mirevale.Content.Sound.Clips;

/// <summary>Blasts, weather, water, earth and creatures.</summary>
public static class WorldClips
{
    static readonly Reverb Outdoors = new(0.8, 0.45);

    /// <summary>A cartoon bomb: a deep thump under a burst of noise that darkens as it fades.</summary>
    public static Wave Boom()
    {
        var w = Noise.Brown(1.3, 51).Mix(Noise.White(1.3, 52), gain: 0.15)
            .LowPass(Env.Glide(4000, 150, 0.9))
            .Shape(Env.Perc(0.003, 1.2));
        w.Mix(Thump(90, 32, 0.9), gain: 0.9);
        return w.Saturate(1.5);
    }

    /// <summary>A firework bursting high up: a soft bang and a falling crackle.</summary>
    public static Wave FireworksBoom()
    {
        var w = Noise.Brown(0.8, 61).LowPass(Env.Glide(2500, 200, 0.5)).Shape(Env.Perc(0.002, 0.7));
        w.Mix(Thump(120, 45, 0.5), gain: 0.6);
        var crackle = Noise.Dust(1.3, 120, 62).HighPass(2500).Shape(Env.Line((0, 0), (0.15, 1), (1.3, 0)));
        w.Mix(crackle, at: 0.12, gain: 1.4);
        return Outdoors.Apply(w, wet: 0.35, tail: 0.8);
    }

    /// <summary>A rocket climbing: a whistle sliding up over a hiss.</summary>
    public static Wave FireworksWiii() =>
        Osc.Sine(1.0, t => Env.Glide(900, 2600, 0.95)(t) * (1 + 0.01 * Math.Sin(2 * Math.PI * 14 * t)))
            .Gain(0.5)
            .Mix(Noise.White(1.0, 63).BandPass(Env.Glide(2000, 6000, 0.95), q: 1.5), gain: 0.5)
            .Shape(Env.Line((0, 0), (0.08, 1), (0.85, 0.8), (1.0, 0)));

    /// <summary>The ground shaking: a low rumble that surges and settles.</summary>
    public static Wave Earthquake()
    {
        var w = Noise.Brown(3.5, 71).LowPass(140, q: 1.2)
            .Shape(t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * 1.7 * t) * Math.Sin(2 * Math.PI * 0.6 * t));
        w.Mix(Osc.Sine(3.5, t => 38 + 4 * Math.Sin(t * 5)), gain: 0.4);
        w.Mix(Noise.Dust(3.5, 25, 72).BandPass(700, 1.5).LowPass(1500), gain: 0.5);
        return w.Shape(Env.Line((0, 0), (0.4, 1), (2.6, 0.9), (3.5, 0))).Saturate(1.2);
    }

    /// <summary>Stone and glass breaking: a crash and shards tinkling down.</summary>
    public static Wave PortalBreak()
    {
        var random = new Random(81);
        var w = Noise.White(0.6, 82).HighPass(800).Shape(Env.Perc(0.001, 0.5));
        w.Mix(Thump(160, 60, 0.3), gain: 0.6);
        for (var i = 0; i < 14; i++)
        {
            var hz = 2500 + random.NextDouble() * 4000;
            w.Mix(Osc.Partials(0.2, hz, (1, 1, 0.06), (1.73, 0.5, 0.04), (2.9, 0.3, 0.02)), at: 0.05 + random.NextDouble() * 0.7, gain: 0.18);
        }
        return Outdoors.Apply(w, wet: 0.25, tail: 0.4);
    }

    /// <summary>Flames catching: a soft roar with crackling.</summary>
    public static Wave Fire1()
    {
        var w = Noise.Brown(1.3, 91).Mix(Noise.Pink(1.3, 92), gain: 0.4)
            .BandPass(Env.Line((0, 300), (0.3, 900), (1.3, 500)), q: 0.8);
        w.Mix(Noise.Dust(1.3, 90, 93).HighPass(1500).LowPass(5000), gain: 0.6);
        return w.Shape(Env.Line((0, 0), (0.15, 1), (0.6, 0.8), (1.3, 0)));
    }

    /// <summary>A hiss of steam escaping.</summary>
    public static Wave Steam() =>
        Noise.White(1.5, 101).HighPass(2500).LowPass(9000)
            .Shape(t => Env.Line((0, 0), (0.06, 1), (0.9, 0.7), (1.5, 0))(t) * (0.9 + 0.1 * Math.Sin(2 * Math.PI * 23 * t)));

    /// <summary>Wind howling with thunder rolling far off; loops.</summary>
    public static Wave Storm()
    {
        const double loop = 6, fade = 1;
        var length = loop + fade;
        var wind = Noise.Pink(length, 111)
            .BandPass(t => 500 + 350 * Math.Sin(2 * Math.PI * t / 3.5) + 200 * Math.Sin(2 * Math.PI * t / 1.3), q: 1.5)
            .Shape(t => 0.6 + 0.4 * Math.Sin(2 * Math.PI * t / 2.3));
        var thunder = Noise.Brown(3.5, 112).LowPass(Env.Glide(900, 120, 2.5)).Shape(Env.Line((0, 0), (0.05, 1), (0.3, 0.6), (0.6, 0.9), (3.5, 0)));
        wind.Mix(thunder, at: 1.8, gain: 1.3);
        return Looped(wind, loop, fade);
    }

    /// <summary>Steady rain with drops close by; loops.</summary>
    public static Wave Rain()
    {
        const double loop = 6, fade = 1;
        var length = loop + fade;
        var hiss = Noise.Pink(length, 121).HighPass(900).LowPass(7000);
        var random = new Random(122);
        for (var i = 0; i < 60; i++)
            hiss.Mix(Osc.Sine(0.03, Env.Glide(2500 + random.NextDouble() * 2500, 1500, 0.03)).Shape(Env.Perc(0.0005, 0.025)), at: random.NextDouble() * (length - 0.05), gain: 0.15);
        return Looped(hiss, loop, fade);
    }

    /// <summary>Deep water: a dark wash with a bubble now and then; loops.</summary>
    public static Wave UnderwaterLoop()
    {
        const double loop = 6, fade = 1;
        var length = loop + fade;
        var wash = Noise.Brown(length, 131).LowPass(t => 260 + 120 * Math.Sin(2 * Math.PI * t / 3), q: 1.5);
        var random = new Random(132);
        for (var i = 0; i < 12; i++)
            wash.Mix(Bubble(250 + random.NextDouble() * 500, 0.12), at: random.NextDouble() * (length - 0.2), gain: 0.12);
        return Looped(new Reverb(0.8, 0.7).Apply(wash, wet: 0.3, tail: 0).Trim(length), loop, fade);
    }

    /// <summary>A fishing reel's ratchet, tooth after tooth; one second loops exactly.</summary>
    public static Wave Reel()
    {
        var w = new Wave(1.0);
        for (var i = 0; i < 24; i++)
            w.Mix(Tick(3200 + (i % 2) * 600, 0.012, seed: i).Mix(Tick(1200, 0.008, seed: 100 + i), gain: 0.4), at: i / 24.0 + 0.002);
        return w.Trim(1.0).Saturate(3);
    }

    /// <summary>A fish leaping from the water: a bloop and a splash.</summary>
    public static Wave FishJump()
    {
        var w = Osc.Sine(0.2, Env.Glide(300, 900, 0.15)).Shape(Env.Perc(0.005, 0.18)).Gain(0.6);
        w.Mix(Splash().Gain(0.8), at: 0.08);
        return w;
    }

    /// <summary>Water thrown up and falling back in drops.</summary>
    public static Wave Splash()
    {
        var w = Noise.White(0.6, 141).LowPass(Env.Glide(6000, 900, 0.4)).Shape(Env.Perc(0.004, 0.5));
        var random = new Random(142);
        for (var i = 0; i < 10; i++)
            w.Mix(Bubble(600 + random.NextDouble() * 1200, 0.05), at: 0.05 + random.NextDouble() * 0.5, gain: 0.3);
        return w;
    }

    /// <summary>A burst of bubbles rising.</summary>
    public static Wave Bubbles()
    {
        var random = new Random(151);
        var w = new Wave(1.5);
        for (var i = 0; i < 22; i++)
            w.Mix(Bubble(300 + i * 30 + random.NextDouble() * 300, 0.06 + random.NextDouble() * 0.05), at: i * 0.06 + random.NextDouble() * 0.03, gain: 0.5);
        return new Reverb(0.5, 0.6).Apply(w, wet: 0.2, tail: 0.2);
    }

    /// <summary>A spade biting into soil: a gritty crunch with a chink of metal.</summary>
    public static Wave Shovel()
    {
        var grit = Noise.White(0.35, 161).Mix(Noise.Dust(0.35, 400, 162), gain: 2).BandPass(900, 0.8).Shape(Env.Perc(0.01, 0.3));
        grit.Mix(Osc.Partials(0.2, 1800, (1, 1, 0.05), (2.7, 0.4, 0.03)), at: 0.005, gain: 0.25);
        return grit.Mix(Thump(180, 90, 0.12), gain: 0.4);
    }

    /// <summary>An eggshell cracking: a few sharp snaps.</summary>
    public static Wave EggCrack()
    {
        var w = new Wave(0.3);
        (double at, double hz)[] snaps = [(0, 2800), (0.035, 3600), (0.06, 2200), (0.1, 3100)];
        for (var i = 0; i < snaps.Length; i++)
            w.Mix(Tick(snaps[i].hz, 0.02, seed: 170 + i).Mix(Osc.Sine(0.03, snaps[i].hz * 0.5).Shape(Env.Perc(0.0005, 0.02)), gain: 0.3), at: snaps[i].at, gain: 1 - i * 0.15);
        return w.Saturate(2.5);
    }

    /// <summary>A small monster's grumble: a low voice with its mouth opening and closing.</summary>
    public static Wave Monster()
    {
        var voice = Osc.Saw(0.9, t => 85 * (1 + 0.25 * Math.Sin(2 * Math.PI * 1.2 * t)) * (1 + 0.03 * Math.Sin(2 * Math.PI * 23 * t)), brightness: 24);
        var growl = voice.Shape(t => 0.7 + 0.3 * Math.Sin(2 * Math.PI * 31 * t))
            .BandPass(t => 500 + 350 * Math.Sin(2 * Math.PI * 2.2 * t), q: 3)
            .Mix(Noise.Brown(0.9, 181).LowPass(400), gain: 0.3);
        return growl.Shape(Env.Line((0, 0), (0.08, 1), (0.7, 0.8), (0.9, 0))).Saturate(2);
    }

    /// <summary>A hen's "bok, bok, ba-gawk".</summary>
    public static Wave Chicken()
    {
        var w = new Wave(1.0);
        (double at, double length, double from, double to)[] clucks = [(0, 0.09, 700, 520), (0.2, 0.09, 720, 540), (0.45, 0.08, 650, 900), (0.56, 0.3, 1000, 620)];
        foreach (var (at, length, from, to) in clucks)
        {
            var cluck = Osc.Saw(length, Env.Glide(from, to, length), brightness: 20);
            var formed = cluck.Copy().BandPass(1300, 4).Mix(cluck.BandPass(2600, 5), gain: 0.5);
            w.Mix(formed.Shape(Env.Adsr(0.01, 0.03, 0.7, length - 0.03, 0.03)), at: at);
        }
        return w;
    }

    // Renders a texture a little longer than its loop and blends the overhang into the start.
    static Wave Looped(Wave render, double loop, double fade) =>
        new(Master.CrossfadeLoop(render.Samples, Wave.Frames(loop), fade));
}
