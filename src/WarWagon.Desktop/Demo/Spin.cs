using WarWagon.Engine;

namespace WarWagon.Desktop.Demo;

/// <summary>Turns about z at a steady rate (degrees a second, positive is anticlockwise).</summary>
internal sealed class Spin : Behaviour
{
    public float degreesPerSecond;

    protected override void Update() =>
        transform.localRotation *= EulerAngles.AroundZ(degreesPerSecond * Time.deltaTime);
}
