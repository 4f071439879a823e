namespace WarWagon.Engine;

/// <summary>Scales a bone: its scale is the setup scale times the keyed factors.</summary>
internal sealed class BoneScaleTimeline : CurveTimeline
{
    private readonly int boneIndex;

    public BoneScaleTimeline(int boneIndex, float[] times, float[] xy, Curve[] curves) : base(times, xy, curves, 2) =>
        this.boneIndex = boneIndex;

    public override void Apply(Skeleton skeleton, float time)
    {
        Span<float> factor = stackalloc float[2];
        Sample(time, factor);
        var bone = skeleton.bones[boneIndex];
        bone.scaleX = bone.data.scaleX * factor[0];
        bone.scaleY = bone.data.scaleY * factor[1];
    }
}
