namespace Garnolt.Game;

/// <summary>Turns the flying bee to the left or to the right.</summary>
public sealed class BatDataBinding : Component
{
    const int LeftTrack = 0;
    const int RightTrack = 1;

    public required Skeleton skeleton;

    public void TurnLeft() => Fly(LeftTrack, "Left");

    public void TurnRight() => Fly(RightTrack, "Right");

    public void ResetAnimation() => skeleton.ClearTracks();

    void Fly(int track, string clip)
    {
        ResetAnimation();
        skeleton.Play(track, clip, loop: true);
    }
}
