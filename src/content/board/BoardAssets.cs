/*
 * Ties the board's templates and catalogues to the game's own asset types. Pools pairs an object
 * type with the method that builds its template, while Register hands GameAssets factories for the
 * state, colour and unit catalogues. The colour catalogue runs each CarColor through Describe, and
 * the unit catalogue uses the same CarTemplate.Build as the pool.
 */
namespace Pebblemoor.Content;

/// <summary>The board's catalogues of colours, units and states, and its pooled templates.</summary>
public static class BoardAssets
{
    /// <summary>
    /// A template built here writes its own type into the object it returns, so a type changed in
    /// this list must change in that template too.
    /// </summary>
    public static IReadOnlyList<PoolPreset> Pools =>
    [
        new(ObjectType.CarGameUnit, CarTemplate.Build),
        new(ObjectType.HiddenUnitStateObject, CarStateTemplates.Hidden),
        new(ObjectType.FrozenUnitStateObject, CarStateTemplates.Frozen),
        new(ObjectType.KeyHolderUnitStateObject, CarStateTemplates.Key),
        new(ObjectType.ConveyorLaneLine, RoadTemplates.LaneMark),
        new(ObjectType.ConveyorPortal, RoadTemplates.Portal),
        new(ObjectType.HolderMatchEffect, BoardParticles.Praise),
        new(ObjectType.HolderMatchParticle, BoardParticles.Confetti),
        new(ObjectType.HiddenParticle, BoardParticles.Reveal),
        new(ObjectType.FrozenPopParticle, BoardParticles.IcePop),
        new(ObjectType.FrozenShakeParticle, BoardParticles.IceShake),
        new(ObjectType.CommonPunchParticle, BoardParticles.Punch),
    ];

    public static void Register()
    {
        GameAssets.Pack(StateCatalogs.Create);
        GameAssets.Pack(() => new SO_ColorCatalog { colorDataList = [.. CarColor.All.Select(Describe)] });
        GameAssets.Pack(() => new GameUnitHelper { catalogs = [Cars()] });
    }

    /// <summary>
    /// Passes on the CarColor's own Paintwork instance, because CarModel.For finds the roof mark by
    /// comparing materials with it. A fresh material here would give a plain car without a mark.
    /// </summary>
    private static ColorData Describe(CarColor color) => new()
    {
        colorType = color.Type,
        material = color.Paintwork,
        holderMaterial = new Material($"{color.Type} holder", color.Color),
        holderMaterial2 = new Material($"{color.Type} floor", Color.Lerp(color.Color, BoardColors.Bay, 0.72f)) { Gloss = 0 },
        vfxColor = color.Color,
        coverSprite = BoardSprites.CoverSign(color),
    };

    private static GameUnitCatalog Cars() => new()
    {
        type = ItemType.Car,
        initializer = new CarInitializer(),
        infos = [new CarInfo { usageType = ItemUsageType.Board, template = CarTemplate.Build, poolObjectType = ObjectType.CarGameUnit }],
    };
}
