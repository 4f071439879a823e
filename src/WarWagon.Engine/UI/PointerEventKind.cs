namespace WarWagon.Engine;

/// <summary>The pointer events of <see cref="Behaviour"/>, one per virtual handler.</summary>
internal enum PointerEventKind { Down, Up, Enter, Exit, Click }
