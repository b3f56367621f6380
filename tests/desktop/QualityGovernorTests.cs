using LastBell.Desktop;

namespace LastBell.Tests;

public sealed class QualityGovernorTests : IDisposable
{
    /// <summary>For the log that tells of each change.</summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    const float Frame = 1 / 60f;

    /// <summary>Plays a minute of frames whose work costs what <paramref name="cost"/> says at each quality, and counts the changes.</summary>
    static (Quality last, int changes) PlayAMinute(QualityGovernor governor, Func<Quality, float> cost, Quality from = Quality.High,
        (float From, float To) slowedDown = default)
    {
        var (quality, changes) = (from, 0);
        for (float played = 0; played < 60; played += Frame)
        {
            bool isSlowedDown = played >= slowedDown.From && played < slowedDown.To;
            var next = governor.Judge(isSlowedDown ? 0.04f : cost(quality), Frame);
            changes += next != quality ? 1 : 0;
            quality = next;
        }
        return (quality, changes);
    }

    /// <param name="loadAt">When three seconds of heavier frames come: never, or just after the first step down.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Settles_on_the_best_quality_that_keeps_up_even_where_the_one_above_costs_more_than_twice_as_much(float loadAt)
    {
        // As seen under a software renderer: 17 ms at Medium, 41 ms at High.
        var (last, changes) = PlayAMinute(new(), quality => quality switch { Quality.High => 0.041f, Quality.Medium => 0.017f, _ => 0.008f },
            slowedDown: (loadAt, loadAt > 0 ? loadAt + 2.9f : 0));
        Assert.Equal(Quality.Medium, last);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void Steps_up_again_when_the_frames_grow_cheap()
    {
        var governor = new QualityGovernor();
        float load = 1;
        float Cost(Quality quality) => load * (quality == Quality.High ? 0.041f : quality == Quality.Medium ? 0.017f : 0.008f);
        Assert.Equal(Quality.Medium, PlayAMinute(governor, Cost).last);
        load = 0.3f;
        Assert.Equal(Quality.High, PlayAMinute(governor, Cost, from: Quality.Medium).last);
    }
}
