/*
 * Checks work that takes time: routines, delayed calls, tweens, sequences and R3 timers, all owned
 * by _rect. Whatever finishes adds a word to _done, so a test reads off what completed and what
 * was cut short. StartOneOfEach starts one of each kind for a second of game time, which lets the
 * pause and the owner's end be tried on all of them together.
 */
using R3;

namespace Quillon.Tests.Engine;

public class TimingTests
{
    private readonly Headless _host = new();
    private readonly Rect _rect;
    private readonly List<string> _done = [];

    public TimingTests() => _rect = Rect.Create("Owner", Canvas.Create("Canvas", 0));

    [Fact]
    public void APauseStopsGameTimeOnly()
    {
        StartOneOfEach();
        _ = Note("unscaled routine", _rect.Wait(0.5f).Unscaled());
        _rect.TweenY(1, 0.5f).Unscaled().OnComplete(() => _done.Add("unscaled tween"));

        _host.World.Time.Scale = 0;
        _host.Run(2);
        Assert.Equal(["unscaled routine", "unscaled tween"], _done.Order());

        _host.World.Time.Scale = 1;
        _host.Run(1.1f);
        // The four from StartOneOfEach stood still during the pause and finish now, joining the
        // two unscaled ones.
        Assert.Equal(6, _done.Count);
    }

    [Fact]
    public void WorkEndsWithItsOwnerEvenIfTheOwnerComesStraightBack()
    {
        StartOneOfEach();
        _host.Run(0.5f);

        // No frame passes between hiding and showing, so the work has to end at the moment of
        // hiding; a check once per frame would miss it.
        _rect.Shown = false;
        _rect.Shown = true;
        _host.Run(2);

        Assert.Empty(_done);
    }

    [Fact]
    public void AnExceptionInARoutineIsReportedAndTheFrameGoesOn()
    {
        async Routine Break()
        {
            // Waiting a frame first makes the exception arise inside Step and not in the call to
            // Break.
            await _rect.NextFrame();
            throw new InvalidOperationException("broken");
        }

        _ = Break();
        Assert.Throws<InvalidOperationException>(() => _host.Step());

        // With Forgives set the fault becomes a line in the log, and the routine after it must
        // still get its turn in that frame.
        _host.Log.Forgives = true;
        _ = Break();
        _ = Note("the next one", _rect.NextFrame());
        _host.Step();
        Assert.Equal(["broken"], _host.Log.Lines);
        Assert.Equal(["the next one"], _done);
    }

    [Fact]
    public void ASequencePlaysBothWaysAndCompletesOnlyGoingForward()
    {
        var sequence = new Sequence(_rect)
            .Append(_rect.TweenX(10, 1).WithEase(Ease.Linear))
            .AppendInterval(1)
            .Append(_rect.TweenX(30, 1).WithEase(Ease.Linear))
            .Join(_rect.TweenScale(2, 0.5f))
            .OnComplete(() => _done.Add("end"));

        _host.Step(2.5f);
        // At 2.5 the second tween is halfway from 10 to 30, and the joined scale, which started
        // with it at 2, has just finished.
        Assert.Equal((20, 2), (_rect.Position.X, _rect.Scale.X));
        _host.Step(5);
        sequence.PlayBackwards();
        _host.Step(2.5f);
        // The sequence lasts 3, so 2.5 backwards from its end is 0.5: halfway through the first
        // tween, with the scale back at 1.
        Assert.Equal((5, 1), (_rect.Position.X, _rect.Scale.X));
        _host.Step(5);
        Assert.Equal(0, _rect.Position.X);
        Assert.Equal(["end"], _done);
    }

    [Fact]
    public void TweensDelayLoopCompleteAndDie()
    {
        var tween = _rect.TweenX(10, 1).WithEase(Ease.Linear).WithDelay(1).Loop(3, yoyo: true).OnComplete(() => _done.Add("end"));
        _host.Step(0.5f);
        Assert.Equal(0, _rect.Position.X);
        _host.Step(1.75f);
        // At 2.25 the delay has taken 1 and the first loop 1, so the yoyo is a quarter of the way
        // back from 10. Completing it lands on 10 because the third loop runs forward.
        Assert.Equal(7.5f, _rect.Position.X);
        tween.Complete();
        Assert.Equal(10, _rect.Position.X);

        _rect.TweenX(0, 1).OnComplete(() => _done.Add("killed"));
        _rect.KillTweens();
        _host.Run(2);
        Assert.Equal(10, _rect.Position.X);
        Assert.Equal(["end"], _done);
    }

    private void StartOneOfEach()
    {
        _ = Note("routine", _rect.Wait(1));
        _rect.After(1, () => _done.Add("timed call"));
        _rect.TweenX(1, 1).OnComplete(() => _done.Add("tween"));
        // The timer is not made through the rect, so EndWith is what ties it to the owner.
        Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => _done.Add("timer")).EndWith(_rect);
    }

    private async Routine Note(string what, Wait wait)
    {
        await wait;
        _done.Add(what);
    }
}
