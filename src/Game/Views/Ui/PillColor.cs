namespace Game.Views.Ui;

/// <summary>The accent of a pill or round button; each has a normal and a pressed picture.</summary>
public enum PillColor
{
    Coral,
    Mint,
    Sky,
    Sunflower,
    Grey,
}
