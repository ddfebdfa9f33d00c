/*
 * Photographs three lands in five layouts each, three pictures per scene. Each pass of Shoot makes
 * a fresh Headless and camera, has Build lay out the ground, scenery, keep and turrets, and takes
 * the home picture before Muster adds a crowd for each side. The two battle pictures then share
 * one scene and differ only in camera size. Build and Muster both put models down through Place,
 * and host.Step runs after each round of placing and before the next picture.
 */
namespace Quillon.Playtest.Shots;

/// <summary>Every layout of every land, with a keep and a crowd for scale: as seen in battle and from home.</summary>
public sealed class LandShots : IShotSet
{
    private const int Layouts = 5;
    private const float Tilt = 48;
    private const int SideSize = 12;
    private const int Files = 4;
    private const float Spacing = 3.6f;
    private static readonly string[] Lands = ["meadow", "desert", "snow"];

    private static readonly (string Name, float X, float Z)[] Turrets =
        [("bow", -5, 2.4f), ("ballista", 5, 2.4f), ("crystal", -5, -2.4f), ("cannon", 5, -2.4f)];

    public void Shoot(Photographer photographer)
    {
        foreach (var land in Lands)
        {
            for (var layout = 1; layout <= Layouts; layout++)
            {
                var host = new Headless(layout);
                var camera = new Entity("Camera").Add<Camera>();
                Build(land, layout);
                host.Step();
                Aim(camera, focus: 2.5f, size: 14);
                photographer.Shoot($"land-{land}-{layout}-home", host.World);

                // The front ranks stand at z 8 and 21 and the later ranks lie at higher z, so the
                // yaws of 0 and 180 turn the two sides to opposite headings.
                Muster("units", nearest: 8, yaw: 0);
                Muster("enemies", nearest: 21, yaw: 180);
                host.Step();
                Aim(camera, focus: 10.8f, size: 20);
                photographer.Shoot($"land-{land}-{layout}", host.World);
                Aim(camera, focus: 10.8f, size: 24);
                photographer.Shoot($"land-{land}-{layout}-wide", host.World);
            }
        }
    }

    private static void Aim(Camera camera, float focus, float size)
    {
        camera.OrthographicSize = size;
        camera.LookAt(new Vector3(0, 0, focus), Tilt);
    }

    private static void Build(string land, int layout)
    {
        var picture = Sprite.Load(ContentFolder.Shipped, $"ground/{land}");
        var ground = new GroundView { Picture = picture, Size = new Vector2(36, 72) };
        new Entity("Ground").Add(ground).Transform.Position = new Vector3(0, 0, 12);
        Place($"scenery/{land}-{layout}", 0, 0, yaw: 0);
        Place("buildings/keep", 0, 0, yaw: 180);
        foreach (var (name, x, z) in Turrets)
        {
            // The turn mirrors across the middle: x of -5 gives 25 degrees and x of 5 gives -25.
            Place($"buildings/turret-{name}", x, z, yaw: -5 * x);
        }
    }

    private static void Muster(string side, float nearest, float yaw)
    {
        var random = World.Current.CosmeticRandom;
        // Sorting by a random key shuffles the names, so Take picks a random dozen, or all of them
        // when there are fewer.
        var names = ContentFolder.Shipped.Names($"models/{side}", ".model").OrderBy(_ => random.Value);
        foreach (var (i, name) in names.Take(SideSize).Index())
        {
            // Index 5 gives rank 1 and file 1, so x is (1 - 1.5) * 3.6 = -1.8 and z is 3.6, before
            // the random nudge that breaks up the grid.
            var (rank, file) = Math.DivRem(i, Files);
            var spot = new Vector3(file - (Files - 1) / 2f, 0, rank) * Spacing + random.GroundDirection();
            Place($"{side}/{name}", spot.X, nearest + spot.Z, yaw);
        }
    }

    private static void Place(string model, float x, float z, float yaw)
    {
        var entity = new Entity(model);
        entity.Transform.Position = new Vector3(x, 0, z);
        entity.Transform.Rotation = Geometry.Euler(0, yaw, 0);
        entity.Add(new Animator(entity.Add(new ModelView(Model.Load(ContentFolder.Shipped, model)))));
    }
}
