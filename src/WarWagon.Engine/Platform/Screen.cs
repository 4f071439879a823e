namespace WarWagon.Engine;

/// <summary>The design screen every position is measured in; the backend scales it into the window.</summary>
public static class Screen
{
    public const int width = 1080;
    public const int height = 1920;
}
