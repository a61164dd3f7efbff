namespace Vesk.Platform;

/// <summary>A component, such as the canvas, below which positions are in other units, so nothing there touches the world.</summary>
public interface IOwnSpace;
