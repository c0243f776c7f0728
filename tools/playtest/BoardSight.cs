namespace Pebblemoor.Playtest;

/// <summary>The taken and the total places of the conveyor.</summary>
public sealed record SeenRoad(int Count, int Capacity);

/// <summary>A holder, the point that taps it in canvas units from the top left, and the colours of its lines from the back.</summary>
public sealed record SeenHolder(string Kind, int X, int Y, List<List<string>> Lines, List<string> States, bool Completed);

/// <summary>What is on the board now.</summary>
public static class BoardSight
{
    private static GameplayController? Gameplay => GameManager.instance?.GameplayController.OrNull();

    /// <summary>Null outside the game scene.</summary>
    public static SeenRoad? Road() => Gameplay is { } gameplay ? new(gameplay.gameUnitOnConveyorCount, gameplay.conveyorCapacity) : null;

    public static List<SeenHolder> Holders() => Gameplay is null ? [] : CurrentBoard.Holders.allHolders.ConvertAll(See);

    public static SeenHolder See(Holder holder)
    {
        var target = holder.Node.Get<BoxCollider>() is { } box ? holder.Node.TransformPoint(box.Center) : holder.Node.Position;
        var point = CurrentBoard.Gameplay.CameraController.cam.WorldToScreenPoint(target);
        var kind = holder switch
        {
            TunnelController => HolderType.Tunnel,
            ExtraHolderController => HolderType.ExtraHolder,
            _ => HolderType.Default,
        };
        return new SeenHolder(
            kind.ToString(),
            (int)point.X,
            Screen.Height - (int)point.Y,
            holder.holderLineControllers.ConvertAll(line => line.GetPieces().ConvertAll(car => car.ColorId.ToString())),
            holder.States.ConvertAll(state => state.type.ToString()),
            holder.IsCompleted);
    }
}
