using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Pebblemoor.Playtest;

/// <summary>The one line that answers each command. Scripts rely on its form: add to it, don't change it.</summary>
internal static class Report
{
    private static readonly JsonSerializerSettings CamelCase = new() { ContractResolver = new CamelCasePropertyNamesContractResolver() };

    public static string Line(Driver driver) => JsonConvert.SerializeObject(
        new
        {
            Scene = Scenes.ActiveName,
            Status = (int)(GameManager.instance?.GameStatus ?? GameStatus.None),
            // TODO(board): Level, LevelId
            Panels = Sight.Panels(),
            Texts = Sight.Texts(),
            Buttons = Sight.Buttons(),
            // TODO(board): Road, Holders
            Errors = driver.TakeErrors(),
        },
        CamelCase);
}
