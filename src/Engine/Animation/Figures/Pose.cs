namespace ReruLumora.Engine.Animation.Figures;

/// <summary>How far each bone of a rig is from rest at one moment; it lives on the caller's stack.</summary>
readonly ref struct Pose
{
    public const int ChannelsPerBone = (int)BoneChannel.Show + 1;

    readonly List<Bone> bones;
    readonly Span<float> values;

    public Pose(List<Bone> bones, Span<float> values)
    {
        this.bones = bones;
        this.values = values;
        values.Clear();
        for (var bone = 0; bone < bones.Count; bone++)
        {
            Value(bone, BoneChannel.Width) = Value(bone, BoneChannel.Height) = 1;
            Value(bone, BoneChannel.Show) = bones[bone].IsHidden ? 0 : 1;
        }
    }

    public void Apply(FigureAnimation animation, float progress, double clock)
    {
        foreach (var curve in animation.Curves)
            Value(curve.Bone, curve.Channel) = curve.At(progress, clock);
    }

    /// <summary>Hiding a bone hides its own slots, not those of its children.</summary>
    public bool Shows(int bone) => Value(bone, BoneChannel.Show) >= 0.5f;

    /// <summary>Works out, for each bone, where a point of the figure at rest goes.</summary>
    public void Solve(Span<Matrix3x2> placements)
    {
        for (var i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            var parent = bone.Parent < 0 ? Matrix3x2.Identity : placements[bone.Parent];
            if (bone.StaysUpright)
                parent = Matrix3x2.CreateTranslation(Vector2.Transform(bone.Pivot, parent) - bone.Pivot);

            placements[i] = Matrix3x2.CreateScale(Value(i, BoneChannel.Width), Value(i, BoneChannel.Height), bone.Pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Turn + Value(i, BoneChannel.Turn)), bone.Pivot)
                * Matrix3x2.CreateTranslation(Value(i, BoneChannel.X), Value(i, BoneChannel.Y))
                * parent;
        }
    }

    ref float Value(int bone, BoneChannel channel) => ref values[bone * ChannelsPerBone + (int)channel];
}
