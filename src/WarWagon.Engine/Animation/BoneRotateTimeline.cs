namespace WarWagon.Engine;

/// <summary>Turns a bone: its rotation is the setup rotation plus the keyed degrees (blended as written, so 0 to 360 is a full turn).</summary>
internal sealed class BoneRotateTimeline : CurveTimeline
{
    private readonly int boneIndex;

    public BoneRotateTimeline(int boneIndex, float[] times, float[] angles, Curve[] curves) : base(times, angles, curves, 1) =>
        this.boneIndex = boneIndex;

    public override void Apply(Skeleton skeleton, float time)
    {
        Span<float> angle = stackalloc float[1];
        Sample(time, angle);
        var bone = skeleton.bones[boneIndex];
        bone.rotation = bone.data.rotation + angle[0];
    }
}
