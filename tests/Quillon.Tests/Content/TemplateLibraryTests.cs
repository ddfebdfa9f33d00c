/*
 * Loads templates from JSON files in a temporary folder and checks how entries inherit, how they
 * are pooled and how their faults are reported. A template's name is its file's path followed by
 * the entry, as in props/crate/small. The Crate component at the end supplies the fields that the
 * entries fill in, and notes its weight on creation to show which comes first.
 */
namespace Quillon.Tests.Content;

public sealed class TemplateLibraryTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Headless _host;

    public TemplateLibraryTests()
    {
        // The host opens the folder while it is still empty, so the tests rely on template files
        // being read only when they are asked for.
        _host = new Headless(content: new ContentFolder(_folder.Root));
        // A bare base such as "small" means an entry in the same file; cargo.json below has to
        // give the full name.
        _folder.Write("templates/props/crate.json", """
            {
              "small": { "class": "Crate", "weight": 2, "offset": [1, 2, 3], "paint": "#FF0000" },
              "large": { "base": "small", "weight": 9, "contents": "props/crate/small" }
            }
            """);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AnEntryInheritsFromItsBasesAndIsFilledInBeforeItIsCreated()
    {
        _folder.Write("templates/cargo.json", """{ "blue": { "base": "props/crate/large", "paint": "#0000FF" } }""");

        var crate = SimplePool.Spawn(TemplateLibrary.Load<Crate>("cargo/blue"));

        // The chain runs from blue to large to small: the weight 9 comes from large, the offset
        // from small, and the paint is blue's own. WeightAtCreation would be 0 if the fields were
        // filled in after OnCreate.
        Assert.Equal((9, new Vector3(1, 2, 3), new Color(0, 0, 1)), (crate.WeightAtCreation, crate.offset, crate.paint));
        Assert.Same(TemplateLibrary.Load<Crate>("props/crate/small"), crate.contents);
    }

    [Fact]
    public void OneNameIsOnePoolWhateverItIsAskedForAs()
    {
        var crate = SimplePool.Spawn(TemplateLibrary.Load<Crate>("props/crate/small"));
        SimplePool.Despawn(crate.Entity);

        // A pool for each requested type would give a new entity here instead of the one just
        // returned.
        Assert.Same(crate.Entity, SimplePool.Spawn(TemplateLibrary.Load<Component>("props/crate/small")).Entity);
    }

    [Theory]
    [InlineData("""{ "other": {} }""", "there is no such template")]
    [InlineData("""{ "it": { "class": "Barrel" } }""", "there is no component class 'Barrel'")]
    [InlineData("""{ "it": { "class": "BulletContainer" } }""", "a BulletContainer is not a Crate")]
    [InlineData("""{ "it": { "class": "Crate", "wieght": 1 } }""", "Crate has no public field 'wieght'")]
    [InlineData("""{ "it": { "class": "Crate", "weight": "heavy" } }""", "weight: ")]
    [InlineData("""{ "it": { "class": "Crate", "offset": [1] } }""", "offset: expected [x, y, z]")]
    [InlineData("""{ "it": { "class": "Crate", "contents": "props/crate/huge" } }""", "contents: ")]
    [InlineData("""{ "it": { "base": "gone" } }""", "there is no base 'gone'")]
    [InlineData("""{ "it": { "base": "other" }, "other": { "base": "it" } }""", "it is its own base")]
    public void ABrokenEntryIsNamedWithItsFile(string json, string complaint)
    {
        // The json is the whole file, and the entry asked for is always 'it'. In the last case
        // 'it' and 'other' are each other's base, which must end in a complaint and not in an
        // endless walk.
        _folder.Write("templates/bad.json", json);

        // Load and Build are both inside the lambda, so a fault may be raised by either.
        var exception = Assert.Throws<ContentException>(() => TemplateLibrary.Load<Crate>(_host.World.Content, "bad/it").Build());

        Assert.StartsWith($"content/templates/bad.json: 'it': {complaint}", exception.Message);
    }

    public sealed class Crate : Component
    {
        /// <summary>
        /// The JSON keys match these public fields by exact name, which is why 'wieght' is refused
        /// above.
        /// </summary>
        public int weight;
        public Vector3 offset;
        public Color paint;
        public Template<Crate>? contents;

        public int WeightAtCreation { get; private set; }

        protected override void OnCreate() => WeightAtCreation = weight;
    }
}
