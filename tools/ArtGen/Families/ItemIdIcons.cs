using SkiaSharp;
using WarWagon.ArtGen.Core;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// Item icons named by item id ("IconOther/101"), as the items table names them and as the equipment
/// panel looks up its cost icon; each is the <see cref="Goods"/> drawing of that item.
/// </summary>
public sealed class ItemIdIcons : ISpriteFamily
{
    public IEnumerable<SpriteRecipe> Recipes()
    {
        yield return Icon(1, Goods.Coin);
        yield return Icon(2, Goods.Diamond);
        for (int i = 0; i < Goods.Chests.Count; i++)
        {
            var look = Goods.Chests[i];
            yield return Icon(101 + i, c => Goods.Chest(c, look));
        }
        yield return Icon(201, Goods.Stone);
        yield return Icon(202, Goods.Scroll);
    }

    private static SpriteRecipe Icon(int itemId, Action<SKCanvas> draw) => new($"IconOther/{itemId}", Goods.Size, Goods.Size, draw);
}
