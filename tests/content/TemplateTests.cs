/*
 * Builds and paints the content in bulk, so that a missing registration, a picture that comes out
 * blank or an error on the way shows up. One test opens and closes each registered panel, one
 * spawns each pooled kind twice, and one gathers sprites by reflection. Each test starts a game of
 * its own through Play and disposes it at the end. Paint and SpritesOf are the shared helpers: the
 * first counts the marks that a node tree draws, the second reads the sprites out of a static
 * member.
 */
using System.Reflection;

namespace Pebblemoor.Tests;

/// <summary>Everything that content authors is built and painted once, also what no other test's play comes across.</summary>
public sealed class TemplateTests
{
    /// <summary>Never spawned: an undo shows no token, and the game has no goals, win streaks or collections.</summary>
    private static readonly ObjectType[] WithoutTemplate =
    [
        ObjectType.UndoAnimationObject, ObjectType.GoalTargetUI, ObjectType.GoalUI, ObjectType.InGamePin,
        ObjectType.EndGameOfferPanelWinStreakArea, ObjectType.EndGameOfferPanelCollectedObjectsArea,
        ObjectType.QuitPanelWinStreakArea, ObjectType.QuitPanelCollectedObjectsArea,
    ];

    [Fact]
    public void EveryPanelOpensPaintsAndCloses()
    {
        using var game = Play.Level(Play.OneTapLevel);
        LevelSystem.instance.GetCurrentLevelData().rank = LevelRank.Hard;
        var registered = SO_PanelInitializer.instance.panelInfos;
        // Only sealed subclasses must be registered, so a base class for several panels may stay
        // unsealed. The sorted names are compared one to one, which also catches a panel
        // registered twice.
        var written = typeof(Panel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Panel)) && type.IsSealed);
        Assert.Equal(written.Select(type => type.Name).Order(), registered.Select(info => info.Type.Name).Order());

        Assert.All(registered, info =>
        {
            // The instance is read once, so the panel that is pushed is also the one painted and
            // closed.
            var panel = info.Panel;
            CommandManager.PushCommandInMainFlow(new PanelCommand(panel));

            game.WaitUntil(() => Sight.Panels().Contains(info.Type.Name), what: $"{info.Type.Name} is open");
            game.Wait(1);
            Assert.NotEqual(0, Paint(panel.Node));

            panel.Close().Forget();
            game.WaitUntil(() => !panel.IsActiveInHierarchy, what: $"{info.Type.Name} is closed");
            game.Wait(1);
            // Errors are taken inside the loop, so they are reported against the panel that raised
            // them.
            Assert.Empty(game.TakeErrors());
        });
    }

    [Fact]
    public void EveryPooledKindIsSpawnedTakenBackAndSpawnedAgain()
    {
        using var game = Play.Level(Play.OneTapLevel);
        var kinds = GamePools.Presets.Select(preset => preset.type).ToList();
        // A new ObjectType needs either one preset or an entry in WithoutTemplate, or this
        // comparison fails.
        Assert.Equal(Enum.GetValues<ObjectType>().Except(WithoutTemplate).Order(), kinds.Order());
        var canvas = Scenes.Root.AddChild(new RectNode("Stage")).Add(new Canvas()).Node;

        // The list is run through twice: kinds A and B go as A, B, A, B, so the second request for
        // A comes after its first object was reset.
        Assert.All([.. kinds, .. kinds], kind =>
        {
            // The template tells where a kind belongs: one built on a RectNode is hung under the
            // canvas, any other gets no parent.
            var isInterface = PoolFactory.instance.GetReferenceObject(kind).Node is RectNode;
            var spawned = PoolFactory.instance.GetObject<IPoolable>(kind, isInterface ? canvas : null);
            game.Wait(0.2);
            // The number of marks is not checked here, only that painting raises no error.
            Paint(spawned.Node);
            spawned.ResetObject();

            Assert.False(spawned.Node.IsActiveInHierarchy);
            Assert.Empty(game.TakeErrors());
        });
    }

    [Fact]
    public void EverySpriteAndIconPaintsSomething()
    {
        using var game = Play.Launch();
        // Open generic types are skipped, because their static fields have no value to read until
        // the type arguments are known.
        var sprites =
            (from type in new[] { typeof(Icons), typeof(Sprite) }.SelectMany(known => known.Assembly.GetTypes())
             where !type.ContainsGenericParameters
             from member in type.GetMembers(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
             from sprite in SpritesOf(member)
             select (Name: $"{type.Name}.{member.Name}", Sprite: sprite)).ToList();

        // These two prove that the search finds both a sprite held alone and one inside a
        // collection. Without them an empty list would pass the check below.
        Assert.Contains(sprites, found => found.Sprite == Icons.Coin);
        Assert.Contains(sprites, found => found.Sprite == Icons.CoinPiles[^1]);
        Assert.All(sprites, found => Assert.NotEqual(0, InspectingSketch.MarksOf(found.Sprite.Paint, found.Sprite.Size)));
    }

    private static IEnumerable<Sprite> SpritesOf(MemberInfo member)
    {
        // The declared type is tested before the value is read, so getters of unrelated static
        // properties are not run.
        var value = member switch
        {
            FieldInfo field when HoldsSprites(field.FieldType) => field.GetValue(null),
            PropertyInfo property when HoldsSprites(property.PropertyType) => property.GetValue(null),
            _ => null,
        };
        return value is Sprite sprite ? [sprite] : value as IEnumerable<Sprite> ?? [];

        static bool HoldsSprites(Type type) => type == typeof(Sprite) || type.IsAssignableTo(typeof(IEnumerable<Sprite>));
    }

    /// <summary>Paints a whole tree, its hidden branches too.</summary>
    private static int Paint(Node node) =>
        node.Children.Sum(Paint)
        + (node.Get<Graphic>() is { } graphic ? InspectingSketch.MarksOf(graphic.Paint, graphic.Rect.Size) : 0)
        + (node.Get<SpriteRenderer>()?.Sprite is { } sprite ? InspectingSketch.MarksOf(sprite.Paint, sprite.Size) : 0);
}
