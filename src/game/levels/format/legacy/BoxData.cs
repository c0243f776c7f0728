namespace _GameCore.Scripts;

/// <summary>A holder in the level format that came before <see cref="HolderData"/>.</summary>
public sealed record BoxData(
    float x,
    float y,
    List<ColorType> boxColors,
    List<BoxHiddenData> boxHiddenDatas,
    BoxIceData? iceData,
    BoxColorIceData? colorIceData,
    BoxColorHolderData? colorHolderData,
    HolderDirectionTypes direction,
    float directionValue)
{
    public BoxData()
        : this(0, 0, [], [], null, null, null, default, 0)
    {
    }
}
