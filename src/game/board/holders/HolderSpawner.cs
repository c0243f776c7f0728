/*
 * Turns each holder record of the level into a live holder and keeps it in two lists, one for its
 * kind and one for all. Initialize spawns first and measures second, because extra holders are
 * measured from the spawned objects, whereas the other kinds are measured from their records.
 * Spawning only appends, so ClearAllBoxes has to run before a second Initialize.
 * RecalculateBoundsAndCamera repeats the measuring for a board that is already spawned.
 */
namespace _Project.Scripts;

/// <summary>Creates the holders of a level, lists them and measures the area they cover.</summary>
public sealed class HolderSpawner : Component
{
    private const float HolderHeight = 0.3f;
    private const float HalfWidth = 2.75f;
    private const float HalfLength = 6;
    private const float HalfLineLength = 1.2f;
    private const float RefitSeconds = 0.4f;

    public required Func<StandardHolderController> standardHolderTemplate;
    public required Func<TunnelController> tunnelTemplate;
    public required Func<ExtraHolderController> extraHolderTemplate;

    // Each in the order of the level's records.
    public readonly List<StandardHolderController> spawnedBoxes = [];
    public readonly List<TunnelController> spawnedTunnels = [];
    public readonly List<ExtraHolderController> spawnedExtraHolders = [];
    public readonly List<Holder> allHolders = [];

    /// <summary>A holder on this list refuses taps; the end of its dispatch takes it off.</summary>
    public readonly List<Holder> animatingBoxes = [];

    public BoardBounds bounds { get; private set; }

    /// <summary>
    /// Looked up again at each use; a level without a holder list counts as one with no holders.
    /// </summary>
    private static List<HolderData> Records =>
        (GameManager.instance.IsLevelEditorScene ? LevelSystem.instance.GetCurrentLevelData() : CurrentBoard.Level.ActiveCachedLevelData)
        .holderDataList ?? [];

    public static Quaternion DirectionToRotation(HolderDirectionTypes dir) => Rotations.Yaw(dir switch
    {
        HolderDirectionTypes.Left => 270,
        HolderDirectionTypes.Right => 90,
        HolderDirectionTypes.Down => 180,
        _ => 0,
    });

    public void Initialize()
    {
        InitializeHolders();
        bounds = CalculateOverallWorldBoundsWithBoxSize();
    }

    /// <summary>
    /// This getter and those below hand out the live lists, so a caller's change to one is a change
    /// to the spawner's own.
    /// </summary>
    public List<Holder> GetAllHolders() => allHolders;

    public List<StandardHolderController> GetHolders() => spawnedBoxes;

    public List<TunnelController> GetTunnels() => spawnedTunnels;

    public List<ExtraHolderController> GetExtraHolders() => spawnedExtraHolders;

    public List<Holder> GetAnimatingBoxCount() => animatingBoxes;

    public void RemoveAnimatingBox(Holder box) => animatingBoxes.Remove(box);

    /// <summary>Measures the board again and moves the camera onto it.</summary>
    public void RecalculateBoundsAndCamera()
    {
        // The camera call reads bounds, so the new value must be stored first.
        bounds = CalculateOverallWorldBoundsWithBoxSize();
        CurrentBoard.Gameplay.CameraController.AnimateFitToBounds(CurrentBoard.Level.SplineSpawner.splineBounds, bounds, RefitSeconds);
    }

    public void ClearAllBoxes()
    {
        allHolders.ForEach(holder => holder.OrNull()?.Node.Destroy());
        allHolders.Clear();
        animatingBoxes.Clear();
        spawnedBoxes.Clear();
        spawnedTunnels.Clear();
        spawnedExtraHolders.Clear();
    }

    private static Vector3 CellToWorldCenter(float x, float y) => new(x, 0, y);

    /// <summary>
    /// Half extents along world X and Z. A fixed holder facing left gives (6, 2.75), one facing
    /// down (2.75, 6).
    /// </summary>
    private static (float X, float Z) HalfSize(float halfLength, bool isSideways) =>
        isSideways ? (halfLength, HalfWidth) : (HalfWidth, halfLength);

    /// <summary>
    /// Length follows the lines it has now: three give a half length of 3.6.
    /// </summary>
    private static (float X, float Z) GetExtraHolderBoundsSize(ExtraHolderController holder) =>
        HalfSize(HalfLineLength * holder.CurrentLineCount, Holder.IsSideways(holder.Node.EulerAngles.Y));

    private static (float X, float Z) GetFixedHolderBoundsSize(HolderData record) =>
        HalfSize(HalfLength, record.direction is HolderDirectionTypes.Left or HolderDirectionTypes.Right);

    private static BoardBounds Footprint(Vector3 center, (float X, float Z) halfSize) => BoardBounds.Around(center, halfSize.X, halfSize.Z);

    private void InitializeHolders()
    {
        // A type without a case of its own becomes a standard holder.
        foreach (var record in Records)
        {
            allHolders.Add(record.HolderType switch
            {
                HolderType.Tunnel => CreateNewTunnel(record),
                HolderType.ExtraHolder => CreateNewExtraHolder(record),
                _ => CreateNewHolder(record),
            });
        }
    }

    private Holder CreateNewHolder(HolderData record) => Create(record, standardHolderTemplate, "Holder_", spawnedBoxes);

    private Holder CreateNewTunnel(HolderData record) => Create(record, tunnelTemplate, "Tunnel_", spawnedTunnels);

    private Holder CreateNewExtraHolder(HolderData record) => Create(record, extraHolderTemplate, "ExtraHolder_", spawnedExtraHolders);

    private Holder Create<T>(HolderData record, Func<T> template, string namePrefix, List<T> ofItsKind)
        where T : Holder
    {
        var holder = template();
        // The holder joins allHolders only after Create returns, so the count is its own index
        // there, from 0.
        holder.Node.Name = $"{namePrefix}{record.direction}_{allHolders.Count}";
        holder.Node.SetParent(Node, keepWorld: false);
        // The pose uses directionValue, while the footprint of a fixed holder uses direction, so a
        // record's two fields must agree.
        holder.Node.LocalEulerAngles = new Vector3(0, record.directionValue, 0);
        holder.Node.Position = CellToWorldCenter(record.x, record.y) with { Y = HolderHeight };
        holder.Node.SetActive(true);
        holder.Initialize(record);
        // States come after Initialize has built the holder, because InitializeStates ends by
        // outlining its cars. They must also be listed before the current one can be activated.
        if (holder is not ExtraHolderController)
        {
            holder.InitializeStates(record.states);
            StatesHelper.instance.TryToActivateCurrentState(holder);
        }

        ofItsKind.Add(holder);
        return holder;
    }

    private BoardBounds CalculateOverallWorldBoundsWithBoxSize()
    {
        // This only warns; measuring goes on with whatever open extra holders are listed.
        if (Records.Count == 0)
        {
            Log.Warning("Box verisi bulunamadı.");
        }

        // Extra holders are left out here because the call adds the open ones at their present
        // size.
        return ExpandBoundsWithExtraHolders(Records
            .Where(record => record.HolderType != HolderType.ExtraHolder)
            .Select(record => Footprint(CellToWorldCenter(record.x, record.y), GetFixedHolderBoundsSize(record))));
    }

    // A closed extra holder takes up no room.
    private BoardBounds ExpandBoundsWithExtraHolders(IEnumerable<BoardBounds> otherHolders) => BoardBounds.Covering(spawnedExtraHolders
        .Where(holder => !holder.IsClosed)
        .Select(holder => Footprint(holder.Node.Position, GetExtraHolderBoundsSize(holder)))
        .Concat(otherHolders));
}
