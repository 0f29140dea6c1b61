using Xunit.Abstractions;

namespace Mirevale.Tests.Game.Shaken;

public class ShakeTests(ITestOutputHelper output)
{
    /// <summary>Inputs a long run gives each save before it starts from the next stage with the next seed.</summary>
    const int LongRunStretch = 20000;

    [Theory]
    [InlineData(1, 500, ShakeStage.NewSave)]
    [InlineData(2, 500, ShakeStage.FirstPortals)]
    [InlineData(3, 500, ShakeStage.CardsAndGoose)]
    [InlineData(4, 500, ShakeStage.InMiniGame)]
    [InlineData(5, 500, ShakeStage.LateInLastLand)]
    public void ARandomPlayerCannotBreakTheGame(int seed, int inputs, ShakeStage stage) =>
        output.WriteLine(Shake.Run(seed, inputs, stage));

    /// <summary>
    /// The long run, only when MIREVALE_SHAKE_INPUTS is set: that many inputs from MIREVALE_SHAKE_SEED on, in stretches
    /// that take the stages in turn, each with its own seed.
    /// </summary>
    [Fact]
    public void ALongRunCannotBreakTheGame()
    {
        if (Shake.LongRun() is not var (inputs, seed))
            return;
        var stages = Enum.GetValues<ShakeStage>();
        var failed = new List<string>();
        for (var done = 0; done < inputs; seed++)
        {
            string line;
            var inputsRun = new int[1];
            try
            {
                line = Shake.Run(seed, Math.Min(LongRunStretch, inputs - done), stages[(seed & int.MaxValue) % stages.Length], inputsRun);
            }
            catch (Exception e)
            {
                // Every stretch runs: one fault must not hide the next.
                line = $"FAILED seed {seed}: {e.Message}";
                failed.Add(line);
            }
            // The inputs count as they were played: a stretch that failed early leaves the rest to the next one.
            done += Math.Max(inputsRun[0], 1);
            output.WriteLine(line);
            Console.WriteLine(line);
        }
        Assert.True(failed.Count == 0, string.Join("\n\n", failed));
    }
}
