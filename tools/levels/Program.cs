/*
 * Runs the level commands and turns their outcome into an exit code. Make, Check and Solve each
 * handle one plan and either return the line to print or throw a LevelException. ForEach selects
 * the plans by id and runs the work in parallel; it reports a failing level and carries on with
 * the others. DrawChart takes no ids and goes through the packed levels itself.
 */
using System.Globalization;

namespace Pebblemoor.Levels;

/// <summary>Makes, checks and solves the packed levels. Run it from the repository's root.</summary>
internal static class Program
{
    private const string Usage = """
        usage: levels make  [IDS]   make the levels from plan.txt and pack them
               levels check [IDS]   check the packed levels against the rules, and solve them under every seed
               levels solve [IDS]   print the holders to tap, by their place in the level's list
               levels chart         measure all packed levels and draw docs/difficulty.svg
        IDS are numbers and ranges, such as 7 20-25; without any, all levels.
        """;

    /// <summary>
    /// Half the processors, but from 1 to 3: a single one gives 1, four give 2, sixteen give 3.
    /// </summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private static int Main(string[] args)
    {
        try
        {
            // The folder is tested before the command, so outside the root even a wrong command
            // gets that message.
            return args switch
            {
                _ when !Directory.Exists(LevelFiles.Folder) =>
                    Fail($"There is no {LevelFiles.Folder} here; run this from the repository's root."),
                ["make", .. var ids] => ForEach(ids, Make),
                ["check", .. var ids] => ForEach(ids, Check),
                ["solve", .. var ids] => ForEach(ids, Solve),
                ["chart"] => DrawChart(),
                _ => Fail(Usage),
            };
        }
        catch (Exception error) when (error is LevelException or FormatException)
        {
            // An id that is not a number ends here, since ForEach parses them all before any level
            // is worked on.
            return Fail(error.Message);
        }
    }

    private static string Make(LevelPlan plan)
    {
        var level = new LevelMaker(plan).Make();
        // The file is written before the share is measured; a share off the plan is shown in the
        // message and does not fail the command.
        LevelFiles.Write(plan.Id, level);
        return $"Level {plan.Id}: {plan.Shape.Name}, {level.capacity} places (planned {plan.Places}), "
            + $"random play wins {Difficulty.WinShare(level):P1} (planned {plan.WinShare:P1}).";
    }

    /// <summary>
    /// All broken rules go into one message, so the findings of a level stay together when several
    /// workers print.
    /// </summary>
    private static string Check(LevelPlan plan) => LevelCheck.All(plan.Id, LevelFiles.Read(plan.Id)).ToList() is { Count: > 0 } broken
        ? throw new LevelException(string.Join(Environment.NewLine, broken))
        : $"Level {plan.Id}: sound.";

    private static string Solve(LevelPlan plan) => Solver.Solve(plan.Id, LevelFiles.Read(plan.Id)) is { } solution
        ? $"Level {plan.Id}: {string.Join(' ', solution.Example())}"
        : throw new LevelException($"Level {plan.Id}: no sure win was found.");

    private static int DrawChart()
    {
        var levels = PackedLevels.Unique.Select(id => (Id: id, Data: LevelFiles.Read(id)));
        var measured = levels.Select(level => (level.Id, level.Data.rank, Difficulty.WinShare(level.Data)));
        // The levels are read and measured while this argument is built, before the file is
        // opened, so a failure leaves the old chart as it was.
        File.WriteAllText(DifficultyChart.FilePath, DifficultyChart.Draw([.. measured]));
        return 0;
    }

    private static int ForEach(string[] ids, Func<LevelPlan, string> work)
    {
        // A single number becomes an array of one, whose first and last are the same: 7 selects
        // just 7, and 20-25 selects 20 to 25.
        var ranges = ids.Select(range => range.Split('-').Select(id => int.Parse(id, CultureInfo.InvariantCulture)).ToArray()).ToList();
        var plans = PlanReader.Read().Where(plan => ranges.Count == 0 || ranges.Any(range => plan.Id >= range[0] && plan.Id <= range[^1]));
        // The workers share this, and 1 is the one value they store, so it does not matter which
        // writes last.
        var exitCode = 0;
        Parallel.ForEach(plans, new ParallelOptions { MaxDegreeOfParallelism = Workers }, plan =>
        {
            try
            {
                // Lines appear as levels finish, not in order of their ids.
                Console.WriteLine(work(plan));
            }
            catch (Exception error) when (error is LevelException or IOException)
            {
                exitCode = Fail(error.Message);
            }
        });
        return exitCode;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
