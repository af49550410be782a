namespace Garnolt.Engine;

/// <summary>
/// A cut-out figure that plays clips on numbered tracks; a higher track overrides the properties that it animates, and bones
/// that the figure lacks are passed over. The pose is worked out only when it is drawn.
/// </summary>
public sealed class Skeleton(string figure, params Clip[] clips) : Graphic
{
    const int TrackCount = 4;

    readonly Track?[] tracks = new Track?[TrackCount];

    /// <summary>The drawing whose groups are the bones.</summary>
    public Sprite Figure { get; set; } = Sprite.Require(figure);

    /// <summary>A skin is the drawing named by this followed by the skin's name.</summary>
    public string SkinPrefix { get; init; } = "";

    /// <summary>A clip that loops on track 0 from the start, each figure at a moment of its own.</summary>
    public string? IdleClip { get; init; }

    public IEnumerable<string> ClipNames => clips.Select(clip => clip.Name);

    protected override Rect ArtBounds => Upright(Figure.Bounds);

    public void SetSkin(string skin) => Figure = Sprite.Require(SkinPrefix + skin);

    public Track Play(int track, string clip, bool loop) => tracks[track] = new Track(
        Array.Find(clips, known => known.Name == clip) ?? throw new InvalidOperationException($"{Figure} has no animation \"{clip}\"."),
        loop);

    /// <summary>Where a bone turns in the set-up pose, in canvas units from the figure's origin, y up.</summary>
    public Vector2 PivotOf(string bone)
    {
        var rig = Rig.Of(Figure);
        if (!rig.TryFind(bone, out int index)) throw new InvalidOperationException($"{Figure} has no bone \"{bone}\".");
        return rig.Bones[index].Pivot * new Vector2(1, -1);
    }

    public Track? TrackAt(int track) => tracks[track];

    public void ClearTrack(int track) => tracks[track] = null;

    /// <summary>Stops every clip without its completion, which leaves the figure in its set-up pose.</summary>
    public void ClearTracks() => Array.Clear(tracks);

    /// <summary>A clip may carry the figure far from where it stands.</summary>
    internal override bool MayShowIn(Rect area) => true;

    protected internal override void Create()
    {
        if (IdleClip is null) return;
        var idle = Play(0, IdleClip, loop: true);
        idle.Time = idle.Clip.Duration * Owner.Run.DecorRandom.NextSingle();
    }

    protected internal override void Animate()
    {
        foreach (var track in tracks) track?.Advance(Owner.Run.Time.Delta);
    }

    protected internal override void Draw(Painter painter)
    {
        var rig = Rig.Of(Figure);
        var bones = rig.Bones;
        Span<Pose> poses = stackalloc Pose[bones.Length];
        for (int i = 0; i < bones.Length; i++) poses[i] = Pose.Rest with { Opacity = bones[i].Opacity };

        foreach (var track in tracks)
        {
            if (track is null) continue;
            foreach (var channel in track.Clip.Channels)
            {
                if (rig.TryFind(channel.Target, out int bone)) poses[bone] = channel.Apply(poses[bone], track.Time);
            }
        }

        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i].Sprite is not { } sprite) continue;
            var placement = Matrix3x2.Identity;
            float opacity = 1;
            for (int bone = i; bone >= 0; bone = bones[bone].Parent)
            {
                placement *= poses[bone].InArt(bones[bone].Pivot);
                opacity *= poses[bone].Opacity;
            }

            painter.Draw(sprite, placement, Color.White.WithAlpha(opacity));
        }
    }
}
