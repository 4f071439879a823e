namespace WarWagon.Game;

/// <summary>
/// A value of a JSON text that did not fit its field: where (<c>boxes[1].lv</c>), why, and whether
/// the record it belonged to was left out of its list (otherwise the field kept its default).
/// </summary>
public readonly record struct JsonFieldFault(string path, string reason, bool leftOut = false)
{
    /// <summary>The fault is in a top-level field of the document, not inside one of its entries.</summary>
    public bool isTopLevel => path.IndexOfAny(new[] { '.', '[' }) < 0;
}
