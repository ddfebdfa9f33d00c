namespace Quillon.Engine.Animation;

/// <summary>A clip bound to the joints of one rig. Tracks for joints that the rig lacks are passed over.</summary>
public sealed class Motion(Clip clip, List<string> joints, float rank = 0)
{
    private readonly int[] _jointOfTrack = Array.ConvertAll(clip.Tracks, track => joints.IndexOf(track.Joint));

    public Clip Clip => clip;

    /// <summary>The clip's events, earliest first.</summary>
    public ClipEvent[] Events { get; } = [.. clip.Events.OrderBy(clipEvent => clipEvent.At)];

    /// <summary>A motion gives way to those of a higher rank.</summary>
    public float Rank => rank;

    /// <summary>Writes the channels that the clip moves, and leaves the others as they are.</summary>
    public void Sample(float at, Span<JointPose> pose)
    {
        for (var i = 0; i < _jointOfTrack.Length; i++)
        {
            if (_jointOfTrack[i] < 0 || _jointOfTrack[i] >= pose.Length)
            {
                continue;
            }

            ref var joint = ref pose[_jointOfTrack[i]];
            var value = clip.Tracks[i].Sample(at);
            joint = clip.Tracks[i].Channel switch
            {
                Channel.Move => joint with { Move = value },
                Channel.Turn => joint with { Turn = value },
                Channel.Size => joint with { Size = value },
                _ => joint with { Fade = value.X },
            };
        }
    }
}
