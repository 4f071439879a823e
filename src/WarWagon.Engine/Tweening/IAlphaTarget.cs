namespace WarWagon.Engine;

public interface IAlphaTarget { float alpha { get; set; } }
