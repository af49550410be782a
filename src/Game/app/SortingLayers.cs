namespace Garnolt.Game;

/// <summary>The bands in which the game is drawn, back to front.</summary>
public static class SortingLayers
{
    public static readonly SortingLayer Default = new("Default", 0);
    public static readonly SortingLayer Worker = new("Worker", 1);
    public static readonly SortingLayer Plant = new("Plant", 2);
    public static readonly SortingLayer Boxs = new("Boxs", 3);
    public static readonly SortingLayer UI = new("UI", 4);

    public static SortingLayer Named(string name) => Array.Find([Default, Worker, Plant, Boxs, UI], layer => layer.Name == name);
}
