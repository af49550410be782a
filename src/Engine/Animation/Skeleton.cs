namespace Garnolt.Engine;

/// <summary>
/// A cut-out figure that plays clips on numbered tracks; a higher track overrides the properties that it animates, and bones
/// that the figure lacks are passed over. The pose is worked out only when it is drawn.
/// </summary>
public sealed class Skeleton(string figure, params Clip[] clips) : Graphic
{
    const int TrackCount = 4;

    readonly Track?[] tracks = new Track?[TrackCount];

    /// <summary>
    /// Of each track, the bone that each channel of its clip moves, or -1: looked up by name only when the clip or the figure
    /// changes.
    /// </summary>
    readonly (Clip? Clip, Rig? Rig, int[] Bones)[] targets = new (Clip?, Rig?, int[])[TrackCount];

    (Sprite Figure, Rig Rig)? rigged;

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
        if (rigged?.Figure != Figure) rigged = (Figure, Rig.Of(Figure));
        var rig = rigged.Value.Rig;
        var bones = rig.Bones;
        Span<Pose> poses = stackalloc Pose[bones.Length];
        for (int i = 0; i < bones.Length; i++) poses[i] = Pose.Rest with { Opacity = bones[i].Opacity };

        for (int t = 0; t < TrackCount; t++)
        {
            if (tracks[t] is not { } track) continue;
            var channels = track.Clip.Channels;
            var moved = BonesMovedBy(t, track.Clip, rig);
            for (int c = 0; c < channels.Count; c++)
            {
                if (moved[c] is var bone and >= 0) poses[bone] = channels[c].Apply(poses[bone], track.Time);
            }
        }

        // Each bone's own matrix is made once, and multiplied in the same order as before for every bone that hangs from it.
        Span<Matrix3x2> own = stackalloc Matrix3x2[bones.Length];
        for (int i = 0; i < bones.Length; i++) own[i] = poses[i].InArt(bones[i].Pivot);

        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i].Sprite is not { } sprite) continue;
            var placement = Matrix3x2.Identity;
            float opacity = 1;
            for (int bone = i; bone >= 0; bone = bones[bone].Parent)
            {
                placement *= own[bone];
                opacity *= poses[bone].Opacity;
            }

            painter.Draw(sprite, placement, Color.White.WithAlpha(opacity));
        }
    }

    ReadOnlySpan<int> BonesMovedBy(int track, Clip clip, Rig rig)
    {
        ref var known = ref targets[track];
        var channels = clip.Channels;
        if (known.Clip == clip && known.Rig == rig && known.Bones.Length == channels.Count) return known.Bones;

        known = (clip, rig, known.Bones?.Length == channels.Count ? known.Bones : new int[channels.Count]);
        for (int c = 0; c < channels.Count; c++) known.Bones[c] = rig.TryFind(channels[c].Target, out int bone) ? bone : -1;
        return known.Bones;
    }
}
