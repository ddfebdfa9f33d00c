/*
 * Drives an Animator on a small model written for the purpose, and checks what it plays and which
 * events it raises. The constructor writes the clips and the model, builds the entity and records
 * events in the order they come. Each test then sets triggers and held motions, moves time on
 * through the host, and looks at the record or at Playing.
 */
namespace Quillon.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Headless _host;
    private readonly Animator _animator;
    private readonly List<string> _events = [];

    public AnimatorTests()
    {
        _folder.Write("clips/test.clips", "clip still 1\nclip fall 1 hold");
        // Stun outranks Idle, and Death outranks both; Attack is given no rank. Its swing raises
        // Hit at 0.5 and EndAttack at 1, and the tests choose their steps around these marks.
        _folder.Write("models/dummy.model", """
            rank Idle 0
            rank Stun 4
            rank Death 5
            clip Idle test/still
            clip Stun test/still
            clip Attack test/still Hit@0.5 EndAttack@1
            clip Death test/fall
            """);
        _host = new Headless(content: new ContentFolder(_folder.Root));
        var view = new Entity("Dummy").Add(new ModelView(Model.Load(_host.World.Content, "dummy")));
        _animator = view.Entity.Add(new Animator(view));
        _animator.EventRaised += _events.Add;
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EachEventIsRaisedOnceHoweverLongTheFrame()
    {
        _animator.SetTrigger("Attack");
        // One step of 5 jumps past both marks, so both events are due in the same frame. The
        // second step shows that neither comes again.
        _host.Step(5);
        _host.Step(5);

        Assert.Equal(["Hit", "EndAttack"], _events);
        Assert.Equal("Idle", _animator.Playing);
    }

    [Fact]
    public void ASwingThatIsCutShortOrNeverStartsStillEnds()
    {
        _animator.SetTrigger("Attack");
        // 0.2 stops short of Hit at 0.5, so the stun cuts the swing off before it lands, yet
        // EndAttack must still come.
        _host.Step(0.2f);
        _animator.SetBool("Stun", true);
        _host.Run(2);
        // Stun is still held, so this swing never starts. It owes an EndAttack all the same, which
        // makes two of them and no Hit.
        _animator.SetTrigger("Attack");
        _host.Run(2);

        Assert.Equal(["EndAttack", "EndAttack"], _events);
    }

    [Fact]
    public void AHeldMotionPlaysUntilLetGoAndSwitchingOffLetsGoOfIt()
    {
        _animator.SetBool("Stun", true);
        _host.Step();
        Assert.Equal("Stun", _animator.Playing);

        // Switching the entity off must drop the held Stun, though nobody has set it to false.
        _animator.Entity.Active = false;
        _animator.Entity.Active = true;
        _host.Step();
        Assert.Equal("Idle", _animator.Playing);
        // Holding it again must work at once and not be passed over as already set.
        _animator.SetBool("Stun", true);
        _host.Step();
        Assert.Equal("Stun", _animator.Playing);

        _animator.SetBool("Stun", false);
        // Letting go a second time has nothing to release and must change nothing.
        _animator.SetBool("Stun", false);
        _host.Run(1);
        Assert.Equal("Idle", _animator.Playing);
    }

    [Fact]
    public void TheDeadStayDown()
    {
        _animator.SetBool("Stun", true);
        _animator.SetTrigger("Death");
        _host.Run(2);
        // Neither the end of the stun nor a new attack may bring the dead back to another motion.
        _animator.SetBool("Stun", false);
        _animator.SetTrigger("Attack");
        _host.Run(2);

        Assert.Equal("Death", _animator.Playing);
    }

    [Fact]
    public void ABrokenModelIsReportedByFileAndLine()
    {
        _folder.Write("models/broken.model", "// A comment.\nsphere tail #FFFFFF 0 0 0 1 1 1");

        var error = Assert.Throws<ContentException>(() => Model.Load(_host.World.Content, "broken"));

        Assert.Equal("content/models/broken.model: line 2: no joint 'tail'", error.Message);
    }
}
