/*
 * Photographs effects by working back from the moment of the picture. For each of three moments
 * Strip builds a new field, lets its stage callback place models and cue effects, runs for
 * ShutterTime and pastes the result beside the last. Cue delays each start so that effects of
 * different lengths are equally far through in the same picture. ShotsAndMarks goes another way:
 * it builds one scene of projectiles, beams and numbers, which is photographed as it stands.
 */
using Quillon.Scripts.Battle;
using SkiaSharp;

namespace Quillon.Playtest.Shots;

/// <summary>Every effect, early, midway and late, round a farmer; and the shots, beams and marks over the field.</summary>
public sealed class EffectShots : IShotSet
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Columns = 3;
    private const int Rows = 6;
    private const float Spacing = 7.5f;
    private const float KeepSpacing = 17;
    private const float AreaRadius = 3;
    private const float BombRadius = 10;
    private const float FieldTilt = 48;
    /// <summary>
    /// Seconds from staging to picture. It must exceed the age of any cued effect, or the delay in
    /// Cue turns negative: at a share of 0.6, an effect that doesn't loop may last up to 10
    /// seconds.
    /// </summary>
    private const float ShutterTime = 6;
    private static readonly Color Grass = Color.Hex(0x86BE55);
    private static readonly Color Snow = Color.Hex(0xEEF5FB);
    private static readonly string[] KeepEffects = ["shield-dome", "keep-fall", "big-blast"];
    /// <summary>
    /// The ground changes between moments, so each effect is seen against both a dark and a light
    /// colour.
    /// </summary>
    private static readonly (float Share, Color Ground)[] Moments = [(0.16f, Grass), (0.36f, Snow), (0.6f, Grass)];

    public void Shoot(Photographer photographer)
    {
        var names = ContentFolder.Shipped.Names("effects", ".effect")
            .Where(name => !name.StartsWith("parts/"))
            .Except(KeepEffects);
        // A page holds 18 effects, so 40 names would make pages of 18, 18 and 4.
        foreach (var (page, some) in names.Chunk(Columns * Rows).Index())
        {
            Strip(photographer, $"effects-{page + 1}", (game, share) => RoundFarmers(game, some, share));
        }

        Strip(photographer, "effects-keep", RoundKeeps);
        photographer.Shoot("effects-shots-grass", ShotsAndMarks(Grass));
        photographer.Shoot("effects-shots-snow", ShotsAndMarks(Snow));
    }

    private static void Strip(Photographer photographer, string name, Action<Headless, float> stage)
    {
        using var sheet = SKSurface.Create(new SKImageInfo(Moments.Length * Width, Height));
        foreach (var (i, (share, ground)) in Moments.Index())
        {
            var game = Field(ground);
            // Staging comes before the run because the delays in Cue count from the time at which
            // they are set.
            stage(game, share);
            game.Run(ShutterTime);
            photographer.Renderer.Draw(Width, Height, game.World);
            using var picture = photographer.Renderer.Snapshot()!;
            sheet.Canvas.DrawImage(picture, i * Width, 0, SKSamplingOptions.Default);
        }

        using var whole = sheet.Snapshot();
        photographer.Save(name, whole);
    }

    /// <summary>Starts an effect just in time to be a share of the way through when the picture is taken.</summary>
    private static void Cue(Headless game, string name, Vector3 place, float radius, float share)
    {
        var effect = ParticleEffect.Load(game.World.Content, name);
        // An effect of 2 seconds at share 0.36 is to be 0.72 old, so it starts at 5.28. A looping
        // one has no end to take a share of, so it starts about halfway, here at 2.64, to have
        // settled into its loop.
        var age = effect.Loops ? ShutterTime / 2 + share : effect.Seconds * share;
        // The duration is twice the shutter time, so an effect that heeds it can't run out before
        // the picture.
        game.World.Camera!.After(ShutterTime - age, () => Effects.Play(name, place, radius, seconds: 2 * ShutterTime));
    }

    private static void RoundKeeps(Headless game, float share)
    {
        foreach (var (i, name) in KeepEffects.Index())
        {
            // Places the three keeps at z 17, 0 and -17.
            var spot = new Vector3(0, 0, (1 - i) * KeepSpacing);
            Stand("buildings/keep", spot).Transform.Face(-Vector3.UnitZ);
            Cue(game, name, spot, name == "big-blast" ? BombRadius : 1, share);
        }
    }

    private static void RoundFarmers(Headless game, string[] names, float share)
    {
        var captions = Canvas.Create("Captions", 0);
        foreach (var (i, name) in names.Index())
        {
            // Centres the grid on the origin: columns at x -7.5, 0 and 7.5, rows from z 21.6 down
            // to -21.6. The division by Columns is a whole one, which gives the row.
            var spot = new Vector3(i % Columns - (Columns - 1) / 2f, 0, ((Rows - 1) / 2f - i / Columns) * 1.15f) * Spacing;
            Stand("units/farmer", spot);
            var caption = Rect.Create(name, captions).Sized(340, 40);
            caption.Position = game.World.Camera!.WorldToCanvas(spot) - new Vector2(0, 115);
            caption.Entity.Add(new Label { Text = name, Size = 28, Stroke = Color.Hex(0x2B1B12) });

            // The opening text of the effect's file chooses the radius, so changing that first
            // comment changes the picture.
            var radius = game.World.Content.ReadText($"effects/{name}.effect").StartsWith("// Area") ? AreaRadius : 1;
            // Hits play at body height and trails start off to one side; the rest play at the
            // farmer's feet.
            var place = name.StartsWith("hit-") || name == "reflect" ? spot.Raised(1.2f)
                : name.StartsWith("trail-") ? spot + new Vector3(2, 1, 2)
                : spot;
            Cue(game, name, place, radius, share);
        }
    }

    private static World ShotsAndMarks(Color ground)
    {
        var game = Field(ground);
        foreach (var (i, name) in game.World.Content.Names("models/shots", ".model").Index())
        {
            // Four to a row, at x -9, -3.5, 2 and 7.5. The second copy stands 2.2 to the side and
            // is turned, to show the model from another angle.
            var spot = new Vector3(i % 4 * 5.5f - 9, 1, 15 - i / 4 * 5.5f);
            Stand($"shots/{name}", spot);
            Stand($"shots/{name}", spot + new Vector3(2.2f, 0, 0)).Transform.Face(new Vector3(0.6f, 0, -1));
        }

        foreach (var (i, style) in Enum.GetValues<BeamStyle>().Index())
        {
            // Each beam gets 10 units of width: the first runs from x -9 to -2, the second from 1
            // to 8.
            var (from, to) = (new Vector3(i * 10 - 9, 0, -12), new Vector3(i * 10 - 2, 0, -6));
            Stand("units/farmer", from).Add(new BeamView { Style = style, From = from.Raised(1), To = to.Raised(1) });
            Stand("units/farmer", to);
        }

        OffScreenIndicator.AddTo(Stand("units/farmer", new Vector3(-1, 0, 47)));
        for (var hit = 0; hit < 40; hit++)
        {
            // Scatters the numbers without chance: x goes -8, -1, 6, -3 and so on, and as 7 and 16
            // share no factor, 16 hits pass before a place repeats.
            var position = new Vector3(hit * 7 % 16 - 8, 1, -21);
            FloatingNumbers.Show(position, hit * 13.5f, isCritical: hit % 5 == 0, onPlayerSide: hit % 3 == 0);
            // Running between hits gives the numbers different ages in one picture. These 40
            // steps, 1.6 seconds in all, are also the only time that this scene runs.
            game.Run(0.04f);
        }

        return game.World;
    }

    private static Headless Field(Color ground)
    {
        // Has to come first: the camera and the ground aren't told their world, yet Cue and the
        // captions find the camera through this one's.
        var game = new Headless();
        new Entity("Camera").Add<Camera>().LookAt(Vector3.Zero, FieldTilt);
        new Entity("Ground").Add(new PlainGround(ground));
        return game;
    }

    private static Entity Stand(string model, Vector3 spot)
    {
        var entity = new Entity(model);
        entity.Transform.Position = spot;
        entity.Add(new ModelView(Model.Load(ContentFolder.Shipped, model)));
        return entity;
    }

    private sealed class PlainGround(Color color) : Visual
    {
        public override void Describe(DrawList list) =>
            list.Add(Shape.Box, Surface.Decal, Vector3.Zero, Quaternion.Identity, new Vector3(100, 0.01f, 100), color);
    }
}
