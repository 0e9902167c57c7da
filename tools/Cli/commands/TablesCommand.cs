/*
 * Regenerates CSV tables on disk: the built-in ones first, then the officers' levels computed
 * here. They go under the folder named on the command line or, without one, under the solution's
 * resources folder. Files are overwritten one at a time, so a failure midway leaves the earlier
 * ones already replaced.
 */
namespace Korva.Cli;

/// <summary>Writes the tables that follow from rules.</summary>
internal sealed class TablesCommand : ICommand
{
    private const int Officers = 6;
    /// <summary>
    /// Also the stride between officers' ids, so changing it renumbers every officer after the
    /// first.
    /// </summary>
    private const int OfficerLevels = 99;

    public string Usage => "tables [FOLDER]";
    public string Summary => "Writes the balance tables and the officers' levels from their rules, over those in the resource folder.";

    public int Run(Arguments arguments)
    {
        string folder = arguments.Word(0) ?? FindResourceFolder();
        foreach ((string path, string text) in CSVHelper.BuiltInResources().Append((LevelUPController.ResourcePath, OfficerLevelTable())))
        {
            string file = Path.Combine(folder, path + ".csv");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
            Console.WriteLine(file);
        }

        return 0;
    }

    /// <summary>Later officers gain more and cost more, and every tenth level steps the gains up.</summary>
    private static string OfficerLevelTable()
    {
        List<string> lines =
        [
            "What the upgrade from each level adds to a special officer and its price in diamonds.",
            "Written by ./tool tables. The line ends must be CR LF.",
            "id,type,level,endurance,pursuit,fight,price",
        ];
        for (int officer = 1; officer <= Officers; officer++)
        {
            for (int level = 1; level <= OfficerLevels; level++)
            {
                // Ids run on without gaps from 1 to 594. Integer division raises the gain only at
                // levels 10, 20 and so on: officer 2 at level 10 has id 109, gain 5 and price 26.
                int id = ((officer - 1) * OfficerLevels) + level, gain = (2 * officer) + (level / 10), price = (3 * officer) + (2 * level);
                lines.Add($"{id},{officer},{level},{gain + 2},{gain + 1},{gain + 3},{price}");
            }
        }

        // The explicit ending, also on the last line, keeps the output the same on every platform.
        return string.Concat(lines.Select(line => line + "\r\n"));
    }

    private static string FindResourceFolder()
    {
        // Climbs from the program's own folder, not the working directory; the parent of the root
        // is null, which ends the search.
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Korva.slnx")))
                return Path.Combine(folder.FullName, "resources");
        }

        throw new UsageException("Name the folder to write to.");
    }
}
