namespace WarWagon.Engine;

/// <summary>Moves a bone: its local position is the setup position plus the keyed offset.</summary>
internal sealed class BoneTranslateTimeline : CurveTimeline
{
    private readonly int boneIndex;

    public BoneTranslateTimeline(int boneIndex, float[] times, float[] xy, Curve[] curves) : base(times, xy, curves, 2) =>
        this.boneIndex = boneIndex;

    public override void Apply(Skeleton skeleton, float time)
    {
        Span<float> offset = stackalloc float[2];
        Sample(time, offset);
        var bone = skeleton.bones[boneIndex];
        bone.x = bone.data.x + offset[0];
        bone.y = bone.data.y + offset[1];
    }
}
