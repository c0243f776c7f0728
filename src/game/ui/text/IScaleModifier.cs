namespace _GameCore.Scripts;

/// <summary>Supplies a scale for each character of the <see cref="QuarvelText"/> beside it.</summary>
public interface IScaleModifier
{
    QuarvelText? Text { get; }

    /// <summary>The characters at full size.</summary>
    PlacedCharacter[] CachedCharacterInfo { get; }

    Vector3[] ModifiedScaleArray { get; }

    bool ApplyChanges { get; }
}
