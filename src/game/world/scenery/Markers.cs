namespace Vesk.Game;

/// <summary>Marks a worker on the factory's rail.</summary>
public sealed class RailWorker : Component;

/// <summary>Marks a point that a scripted walk passes.</summary>
public sealed class MoveHelper : Component;

/// <summary>Marks where the headmaster stops.</summary>
public sealed class CultStopPos : Component;

/// <summary>Marks the warehouse's door.</summary>
public sealed class WarehouseDoor : Component;

/// <summary>Marks a clue that a light reveals.</summary>
public sealed class LightHint : Component;
