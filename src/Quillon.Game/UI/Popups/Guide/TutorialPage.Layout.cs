public sealed partial class TutorialPage
{
    public const float DotsY = -605;

    private static readonly Vector2 SheetSize = new(812, 1010);

    /// <summary>How far each sheet peeps out from under the one before it.</summary>
    private static readonly Vector2 Stagger = new(13, 0);

    public static TutorialPage Create(Element parent, IEnumerable<string> lessons)
    {
        // Built as an empty frame first, since the sheets hang on it and the dots are laid out 605
        // below its middle.
        var rect = parent.AddRect(nameof(TutorialPage)).Sized(SheetSize.X, SheetSize.Y);
        var dots = rect.AddLayout(spacing: 12).At(0, DotsY);
        var stack = new TutorialPage();
        // The pages go into the list before the stack joins the entity, because OnEnable settles
        // whatever the list holds. At least one lesson is needed, as the front page is opened
        // next.
        stack.pages.AddRange(lessons.Select((name, number) => BuildPage(rect, name, number, dots.AddImage("guide/dot-off"))));
        stack.pages[0].Open();
        return rect.Entity.Add(stack);
    }

    private static Page BuildPage(Rect parent, string name, int number, Image dot)
    {
        var lesson = GameContent.Current.Guide.GetLesson(name);
        var sheet = parent.AddImage("panels/parchment").Stretch().Entity.Add<Group>();
        var content = sheet.AddRect(name).Stretch();
        var picture = Cutout.Create(content, $"guide/{name}").At(0, 165);
        content.AddLabel(lesson.Title, 62).Tinted(Palette.Beer).Sized(740, 90).At(0, -212);
        content.AddText(lesson.Text, 40).Sized(730, 200).At(0, -364);
        return new Page(number, sheet, content, picture, dot);
    }

    /// <summary>
    /// Follows a page's present index in the list, so it must be asked again after each turn. Three
    /// pages stand at X -13, 0 and 13, front to back, which keeps the stack centred.
    /// </summary>
    private Vector2 PlaceOf(Page page) => Stagger * (pages.IndexOf(page) - (pages.Count - 1) / 2f);
}
