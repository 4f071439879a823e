using WarWagon.ArtGen.Skeletons;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The skill chest of the skill choice panel, <c>SkillChest</c>, 3.2 units (interface pixels × 100)
/// wide: skins "Box1"–"Box3" (wood, silver, gold). "scene" drops it in, "idle" bobs, "opening"
/// bursts it open and "opened" glows on.
/// </summary>
public sealed class SkillChest : SkeletonFamily
{
    protected override IEnumerable<SkeletonDesign> Design()
    {
        var d = ChestRig.Build("SkillChest", [("Box1", Goods.Chests[0]), ("Box2", Goods.Chests[1]), ("Box3", Goods.Chests[2])], 320);
        ChestRig.Arrive(d.Animate("scene", 0.7f), 2.5f);
        ChestRig.Idle(d.Animate("idle", 1.6f));
        ChestRig.Opening(d.Animate("opening", 0.9f));
        ChestRig.Opened(d.Animate("opened", 1.6f));
        yield return d;
    }
}
