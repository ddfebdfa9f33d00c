/*
 * Drives the pointer of a headless world and checks what buttons and scroll lists make of it.
 * AddButton routes the clicks of its buttons into _clicks, so a test can do several things that
 * must not click and then assert the total once.
 */
namespace Quillon.Tests.Engine;

public class PointerTests
{
    private readonly Headless _host = new();
    private readonly Canvas _canvas = Canvas.Create("Canvas", 0);
    private int _clicks;

    [Fact]
    public void AnInstantClickIsHeldForOneFrameAndReleasedInTheNext()
    {
        var pointer = _host.World.Pointer;
        // Press and release both come before the first step, so without the hold a frame would
        // never see the button down.
        pointer.Press(default);
        pointer.Release(default);

        _host.Step();
        Assert.Equal((true, true, false), (pointer.WasPressed, pointer.IsHeld, pointer.WasReleased));
        _host.Step();
        Assert.Equal((false, false, true), (pointer.WasPressed, pointer.IsHeld, pointer.WasReleased));
    }

    [Fact]
    public void OnlyAnUncoveredInteractableButtonIsClicked()
    {
        var group = Rect.Create("Group", _canvas).Entity.Add<Group>();
        var button = AddButton(group);
        var cover = Rect.Create("Cover", Canvas.Create("Above", 1)).Stretch().Entity.Add(new Image { BlocksPointer = true });
        _host.Click(button);

        cover.BlocksPointer = false;
        group.Interactable = false;
        _host.Click(button);

        group.Interactable = true;
        // The drag starts on the button but ends 400 away, beyond its width of 200, so it must not
        // count as a click.
        _host.Drag(Vector2.Zero, new Vector2(400, 0));
        Assert.Equal(0, _clicks);

        _host.Click(button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndClipsWhatIsOutside()
    {
        var list = ScrollList.Create("List", _canvas).Sized(400, 400);
        list.Content.Entity.Add(new Layout { Columns = 1, FitsHeight = true });
        var rows = Enumerable.Range(0, 5).Select(_ => AddButton(list.Content)).ToList();
        _host.Step();

        // The fourth row spans 600 to 800 of the content while the list shows 0 to 400, so this
        // click must miss.
        _host.Click(rows[3]);
        _host.Drag(new Vector2(0, -150), new Vector2(0, -50));
        Assert.Equal(0, _clicks);
        Assert.InRange(list.Offset, 100, 120);

        _host.World.Pointer.TurnWheel(default, -20);
        _host.Step();
        _host.Click(rows[3]);
        // Five rows of 200 make 1000, less the 400 in view: the wheel is stopped at 600, which
        // brings the fourth row to the top where it can be clicked.
        Assert.Equal((600, 1), (list.Offset, _clicks));
    }

    private Button AddButton(Element parent)
    {
        var button = Rect.Create("Button", parent).Sized(200).Entity.Add<Button>();
        button.Clicked += () => _clicks++;
        return button;
    }
}
