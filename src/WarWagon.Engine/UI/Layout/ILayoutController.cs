namespace WarWagon.Engine;

/// <summary>A component that sizes or places interface elements; the layout pass runs it when marked dirty.</summary>
internal interface ILayoutController
{
    /// <summary>Set while the controller waits in the layout pass.</summary>
    bool layoutDirty { get; set; }

    /// <summary>Set while the controller runs, so the changes it makes itself do not queue it again.</summary>
    bool layoutRunning { get; set; }

    /// <summary>Fitters run before the groups of the same object: a group places children in its final size.</summary>
    int orderOnObject { get; }

    GameObject gameObject { get; }
    bool isActiveAndEnabled { get; }

    void ApplyLayout();
}
