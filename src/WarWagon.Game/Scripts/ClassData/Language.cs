namespace WarWagon.Game;

/// <summary>The interface language. The save's value 1 selects Chinese, every other value English.</summary>
public enum Language
{
    Chinese = 1,
    English = 3,
}
