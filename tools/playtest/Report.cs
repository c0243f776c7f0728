using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Pebblemoor.Playtest;

/// <summary>The one line that answers each command. Scripts rely on its form: add to it, don't change it.</summary>
public static class Report
{
    private static readonly JsonSerializerSettings CamelCase = new() { ContractResolver = new CamelCasePropertyNamesContractResolver() };

    public static string Line(Driver driver) => JsonConvert.SerializeObject(
        new
        {
            Scene = Scenes.ActiveName,
            Status = (int)(GameManager.instance?.GameStatus ?? GameStatus.None),
            Level = LevelSystem.instance?.VisibleLevel,
            LevelId = LevelSystem.instance?.LevelID,
            Panels = Sight.Panels(),
            Texts = Sight.Texts(),
            Buttons = Sight.Buttons(),
            Road = BoardSight.Road(),
            Holders = BoardSight.Holders(),
            Errors = driver.TakeErrors(),
        },
        CamelCase);
}
