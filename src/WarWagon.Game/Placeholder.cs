namespace WarWagon.Game; internal static class Placeholder {}
