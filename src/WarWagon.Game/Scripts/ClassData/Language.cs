namespace WarWagon.Game;

/// <summary>The interface language (Part 1.6). The save's value 1 selects Chinese, every other value English.</summary>
public enum Language
{
    Chinese = 1,
    English = 3,
}
