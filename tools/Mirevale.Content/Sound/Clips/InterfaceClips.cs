using Mirevale.Content.Sound.Synth;
using static Mirevale.Content.Sound.Synth.Voices;

namespace Mirevale.Content.Sound.Clips;

/// <summary>Taps, pops, swishes and answers: the sounds of buttons and cards.</summary>
public static class InterfaceClips
{
    public static Wave Click() =>
        Osc.Sine(0.05, Env.Glide(2200, 1300, 0.03)).Shape(Env.Perc(0.0005, 0.035))
            .Mix(Tick(4200, 0.01), gain: 0.5);

    /// <summary>A click with a little sparkle rising after it: a portal opening its door.</summary>
    public static Wave ClickPortal()
    {
        var w = Click().Gain(0.8);
        double[] steps = [3, 7, 10, 15];
        for (var i = 0; i < steps.Length; i++)
            w.Mix(Bell(Note(12 + steps[i]), 0.6, ratio: 2, brightness: 1.2), at: 0.03 + i * 0.05, gain: 0.35);
        return new Reverb(0.5, 0.5).Apply(w, wet: 0.25, tail: 0.4);
    }

    public static Wave Pop() =>
        Osc.Sine(0.09, Env.Glide(320, 950, 0.04)).Shape(Env.Perc(0.002, 0.08))
            .Mix(Tick(1800, 0.006), gain: 0.3);

    public static Wave Pop2() =>
        Osc.Sine(0.07, Env.Glide(600, 1700, 0.03)).Shape(Env.Perc(0.001, 0.06))
            .Mix(Tick(3500, 0.005, seed: 2), gain: 0.3);

    /// <summary>A hollow wooden knock.</summary>
    public static Wave Wood() =>
        Osc.Fm(0.2, 310, 1.41, t => 2 * Math.Exp(-t * 40)).Shape(Env.Perc(0.0008, 0.14))
            .Mix(Noise.White(0.03, 3).BandPass(1100, 3).Shape(Env.Perc(0.0005, 0.025)), gain: 0.4);

    /// <summary>Air rushing past: band-limited noise sweeping up and back down.</summary>
    public static Wave Woosh() =>
        Noise.Pink(0.55, 4)
            .BandPass(Env.Line((0, 350), (0.25, 2400), (0.55, 700)), q: 1.6)
            .Shape(Env.Line((0, 0), (0.22, 1), (0.55, 0)));

    /// <summary>A low, buzzy "no" in two falling steps.</summary>
    public static Wave Error()
    {
        var w = new Wave(0.42);
        w.Mix(Osc.Square(0.16, 233).LowPass(1800).Shape(Env.Adsr(0.005, 0.05, 0.7, 0.13, 0.03)));
        w.Mix(Osc.Square(0.22, 185).LowPass(1500).Shape(Env.Adsr(0.005, 0.05, 0.7, 0.18, 0.04)), at: 0.17);
        return w;
    }

    /// <summary>Two bright rising notes: right!</summary>
    public static Wave Correct()
    {
        var w = new Wave(0.6);
        w.Mix(Marimba(Note(15), 0.35), gain: 0.7).Mix(Bell(Note(15), 0.4, ratio: 2, brightness: 0.8), gain: 0.3);
        w.Mix(Marimba(Note(22), 0.5), at: 0.09, gain: 0.8).Mix(Bell(Note(22), 0.5, ratio: 2, brightness: 0.8), at: 0.09, gain: 0.35);
        return new Reverb(0.4, 0.5).Apply(w, wet: 0.2, tail: 0.3);
    }

    /// <summary>A jelly wobble: a tone shaking in pitch and loudness.</summary>
    public static Wave Wobble() =>
        Osc.Triangle(0.45, t => 260 * (1 + 0.12 * Math.Sin(2 * Math.PI * 13 * t) * Math.Exp(-t * 3)))
            .LowPass(2000)
            .Shape(t => (0.6 + 0.4 * Math.Sin(2 * Math.PI * 13 * t + 1)) * Env.Perc(0.01, 0.45)(t));

    /// <summary>A card turning over: a swish of air and the snap of card on card.</summary>
    public static Wave CardFlip(int variant)
    {
        var swish = Noise.White(0.12, 10 + variant)
            .BandPass(Env.Line((0, 1500 + variant * 300), (0.08, 4200 + variant * 400)), q: 1.2)
            .Shape(Env.Line((0, 0), (0.06, 0.6), (0.09, 0.2), (0.12, 0)));
        var snap = Noise.White(0.04, 20 + variant).BandPass(2600 + variant * 500, 1.5).Shape(Env.Perc(0.0005, 0.03));
        return swish.Mix(snap, at: 0.075).Mix(Thump(220, 140, 0.05), at: 0.075, gain: 0.35);
    }

    /// <summary>Metal on metal: a short inharmonic ring with a hard edge.</summary>
    public static Wave Clank() =>
        Osc.Partials(0.6, 520, (1, 1, 0.25), (2.76, 0.6, 0.15), (5.4, 0.4, 0.08), (8.93, 0.25, 0.05), (13.3, 0.15, 0.03))
            .Shape(Env.Perc(0.0008, 0.6))
            .Mix(Noise.White(0.02, 30).HighPass(2500).Shape(Env.Perc(0.0003, 0.015)), gain: 0.6);
}
