/*
 * Finds the commands by reflection, picks the one whose Usage starts with the first argument, and
 * hands it the rest. The exit code is the command's own, 2 for bad usage or 1 for a failed
 * scenario.
 */
namespace Korva.Cli;

/// <summary>Runs the command that the first argument names.</summary>
internal static class Program
{
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        // Each command is constructed on every call, even just to list them, so it needs a
        // constructor without parameters.
        ICommand[] commands =
        [
            .. typeof(Program).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(ICommand)) && !type.IsAbstract)
                .Select(type => (ICommand)Activator.CreateInstance(type)!)
                .OrderBy(command => command.Usage, StringComparer.Ordinal),
        ];
        // Without arguments the name compared is null, which matches nothing, so the list is
        // printed and 0 returned; an unknown name prints the same list but returns 2.
        if (commands.FirstOrDefault(command => command.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
        {
            foreach (ICommand command in commands)
                Console.WriteLine($"./tool {command.Usage}\n    {command.Summary}");
            return args.Length == 0 ? 0 : BadUsage;
        }

        try
        {
            return chosen.Run(new Arguments(args[1..], chosen.Usage));
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\nUsage: ./tool {chosen.Usage}");
            return BadUsage;
        }
        catch (ScenarioException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
