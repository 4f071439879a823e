using WarWagon.ArtGen.Skeletons;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The large chest of the chest page, <c>ChestBig</c>, 4.2 units (interface pixels × 100) wide:
/// skins "Boxbig1"–"Boxbig5" (wood, silver, gold, elven, ancient, as the chest icons). "ui2" pops it
/// up, "idle" bobs, "opening" bursts it open and holds it open.
/// </summary>
public sealed class ChestBig : SkeletonFamily
{
    protected override IEnumerable<SkeletonDesign> Design()
    {
        var d = ChestRig.Build("ChestBig", Goods.Chests.Select((look, i) => ($"Boxbig{i + 1}", look)).ToList(), 420);
        ChestRig.Arrive(d.Animate("ui2", 0.6f), 0);
        ChestRig.Idle(d.Animate("idle", 1.8f));
        ChestRig.Opening(d.Animate("opening", 1.2f));
        yield return d;
    }
}
