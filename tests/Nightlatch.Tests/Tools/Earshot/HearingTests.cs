using System.Buffers.Binary;
using Nightlatch.Tools.Earshot;

namespace Nightlatch.Tests.Tools;

public sealed class HearingTests
{
    private const int Rate = 8000;
    private const int StepsPerWalk = 30;

    /// <summary>Recordings of two walks, and the fault that each must be found to have, if any.</summary>
    [Theory]
    [InlineData(true, 8, 0, "")]
    [InlineData(false, 8, 0, "does not pan")]
    [InlineData(true, 3, 0, "the shut door takes only")]
    [InlineData(true, 8, 5, "heard through the wall differ")]
    public void Two_walks_must_pan_from_left_to_right_and_fall_behind_the_door_alone(
        bool pans,
        double doorLoss,
        double quieterSecondWalk,
        string fault
    )
    {
        var verdict = Hearing.Judge(TwoWalks(pans, doorLoss, quieterSecondWalk));

        Assert.Equal([StepsPerWalk, StepsPerWalk], verdict.Walks.Select(walk => walk.Count));
        if (fault == "")
            Assert.Empty(verdict.Faults);
        else
            Assert.Contains(verdict.Faults, each => each.Contains(fault));
    }

    [Fact]
    public void One_walk_or_a_silence_is_a_fault()
    {
        var walk = TwoWalks(pans: true, doorLoss: 8, quieterSecondWalk: 0);
        var half = walk.Left.Length / 2;
        var oneWalk = walk with { Left = walk.Left[..half], Right = walk.Right[..half] };
        var silence = walk with { Left = new float[half], Right = new float[half] };

        Assert.Contains("and 1 heard", Assert.Single(Hearing.Judge(oneWalk).Faults));
        Assert.Contains("and 0 heard", Assert.Single(Hearing.Judge(silence).Faults));
    }

    /// <summary>What a speaker's buffer that ran dry leaves: a stretch of nothing that cuts into a step.</summary>
    [Fact]
    public void A_silence_that_cuts_into_a_step_is_a_gap_and_the_silence_between_steps_is_not()
    {
        var walk = TwoWalks(pans: true, doorLoss: 8, quieterSecondWalk: 0);
        var stepStart = Rate;
        Array.Clear(walk.Left, stepStart + Rate / 100, Rate / 50);
        Array.Clear(walk.Right, stepStart + Rate / 100, Rate / 50);

        Assert.Equal([0.02], Hearing.Judge(walk).Gaps.Select(seconds => Math.Round(seconds, 3)));
    }

    /// <summary>A recorder that is stopped short leaves sizes in the header that run past the end of the file.</summary>
    [Fact]
    public void A_recording_whose_header_claims_more_than_it_holds_is_read_as_far_as_it_goes()
    {
        var file = new byte[44 + 3 * 4];
        "RIFF"u8.CopyTo(file);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), uint.MaxValue);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(20), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(22), 2);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(24), 44100);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(34), 16);
        "data"u8.CopyTo(file.AsSpan(36));
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(40), uint.MaxValue);
        short[] samples = [16384, -16384, 0, 32767, -32768, 8192];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(44 + 2 * i), samples[i]);

        var wave = Wave.Parse(file);

        Assert.Equal(44100, wave.Rate);
        Assert.Equal([0.5f, 0, -1], wave.Left);
        Assert.Equal([-0.5f, 32767 / 32768f, 0.25f], wave.Right);
    }

    /// <summary>
    /// A man who steps every 0.6 s from far left to far right, twice, 7 s apart. Ahead, within a balance of 7 dB, his
    /// steps are 16 dB louder than to the sides, as through an open door; in the second walk the door takes its share
    /// off them.
    /// </summary>
    private static Wave TwoWalks(bool pans, double doorLoss, double quieterSecondWalk)
    {
        const double Apart = 0.6;
        const double Between = 7;
        var seconds = 2 * (StepsPerWalk * Apart) + Between + 2;
        var (left, right) = (new float[(int)(seconds * Rate)], new float[(int)(seconds * Rate)]);
        var random = new Random(3);
        for (var walk = 0; walk < 2; walk++)
        for (var step = 0; step < StepsPerWalk; step++)
        {
            var across = 2.0 * step / (StepsPerWalk - 1) - 1;
            var ahead = Math.Abs(across) < 0.45;
            var level = (ahead ? -16 : -32) - walk * ((ahead ? doorLoss : 0) + quieterSecondWalk);
            var balance = pans ? 16 * across : 0;
            var gain = Math.Pow(10, level / 20);
            var (l, r) = (gain * Math.Pow(10, -balance / 40), gain * Math.Pow(10, balance / 40));
            var start = (int)((1 + walk * (StepsPerWalk * Apart + Between) + step * Apart) * Rate);
            for (var i = 0; i < Rate / 5; i++)
            {
                var thud = Math.Exp(-i / (0.03 * Rate)) * (random.NextDouble() * 2 - 1) * 1.7;
                left[start + i] += (float)(l * thud);
                right[start + i] += (float)(r * thud);
            }
        }
        return new(Rate, left, right);
    }
}
