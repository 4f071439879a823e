namespace WarWagon.Engine; internal static class Placeholder {}
