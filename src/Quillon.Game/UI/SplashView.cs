/*
 * Sets up a small scene in one call: a tilted camera, a ground and a farmer with the Run animation
 * switched on, who is not moved from his spot here.
 */
using Quillon.Scripts.Battle;

/// <summary>The first scene's picture: a farmer running through the meadow.</summary>
public static class SplashView
{
    private const float ViewSize = 7;
    private const float Tilt = 30;
    private static readonly Vector3 Spot = new(7, 0, 18);

    public static void Build()
    {
        // The camera is placed from the same Spot as the farmer, so changing Spot moves both.
        Field.AddCamera(Spot.Raised(2.6f), ViewSize, Tilt);
        Field.AddGround("ground/meadow");
        var farmer = new Entity("Farmer");
        farmer.Transform.Position = Spot;
        farmer.Transform.Face(new Vector3(0.4f, 0, -1));
        farmer.AddModel("units/farmer");
        farmer.Get<Animator>().SetBool("Run", true);
    }
}
