using System.Numerics;

namespace WarWagon.Engine.Tests.Core;

[Collection("World")]
public sealed class TransformTests : IDisposable
{
    private readonly World world = new();
    public void Dispose() => world.Dispose();

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void ADescendantLeftUnreadThroughManyMovesStillLandsRight()
    {
        // A list's content moves every frame while cells out of view are never read.
        var content = new GameObject("content");
        var cell = new GameObject("cell", content.transform);
        var icon = new GameObject("icon", cell.transform);
        icon.transform.localPosition = new Vector3(0, 1, 0);
        Near(new Vector3(0, 1, 0), icon.transform.position);

        content.transform.position = new Vector3(0, 5, 0);
        Near(new Vector3(0, 5, 0), content.transform.position); // the content is read, its cells are not
        content.transform.position = new Vector3(0, 7, 0);
        cell.transform.localPosition = new Vector3(2, 0, 0);
        content.transform.position = new Vector3(0, 9, 0);
        Near(new Vector3(2, 10, 0), icon.transform.position);
    }

    [Fact]
    public void WorldAndLocalPointsFollowTheParentChain()
    {
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        parent.transform.localScale = new Vector3(2, 2, 1);
        var child = new GameObject("child", parent.transform);
        child.transform.localPosition = new Vector3(1, 0, 0);

        Near(new Vector3(10, 2, 0), child.transform.position);
        Near(new Vector3(1, 0, 0), parent.transform.InverseTransformPoint(child.transform.position));
        Near(new Vector3(0, 1, 0), child.transform.right);

        parent.transform.position = new Vector3(0, 0, 0); // moving the parent moves the cached child
        Near(new Vector3(0, 2, 0), child.transform.position);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalPose()
    {
        var a = new GameObject("a");
        a.transform.position = new Vector3(5, 5, 0);
        var b = new GameObject("b");
        b.transform.position = new Vector3(1, 2, 0);

        b.transform.SetParent(a.transform, worldPositionStays: true);
        Near(new Vector3(1, 2, 0), b.transform.position);
        Near(new Vector3(-4, -3, 0), b.transform.localPosition);

        b.transform.SetParent(null, worldPositionStays: false);
        Near(new Vector3(-4, -3, 0), b.transform.position);
        Assert.Contains(b, world.rootObjects);
    }

    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(0, 0, 270)]
    [InlineData(20, 40, 60)]
    [InlineData(80, 300, 10)]
    public void EulerAnglesRoundTripInZeroTo360(float x, float y, float z)
    {
        var go = new GameObject("e");
        go.transform.eulerAngles = new Vector3(x, y, z);
        Near(new Vector3(x, y, z), go.transform.eulerAngles, 1e-2f);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, 270)]
    [InlineData(1, 1, 45)]
    public void SettingRightTurnsAboutZ(float dx, float dy, float expectedZ)
    {
        var go = new GameObject("r");
        go.transform.right = new Vector3(dx, dy, 0);
        Assert.Equal(expectedZ, go.transform.eulerAngles.Z, 2);
        Near(Vector3.Normalize(new Vector3(dx, dy, 0)), go.transform.right);
    }

    [Fact]
    public void SiblingOrderCanBeChanged()
    {
        var parent = new GameObject("p");
        var first = new GameObject("1", parent.transform);
        var second = new GameObject("2", parent.transform);
        first.transform.SetAsLastSibling();
        Assert.Same(second.transform, parent.transform.GetChild(0));
        Assert.Equal(1, first.transform.GetSiblingIndex());
        second.transform.SetSiblingIndex(5);
        Assert.Same(second.transform, parent.transform.GetChild(1));
    }

    [Fact]
    public void ParentingUnderOwnDescendantIsRefused()
    {
        var a = new GameObject("a");
        var b = new GameObject("b", a.transform);
        Assert.Throws<InvalidOperationException>(() => a.transform.SetParent(b.transform));
    }
}
