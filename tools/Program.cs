/*
 * Picks a command by the first word, parses the remaining words against its usage line and returns
 * its exit code. The usage text does double duty: Arguments accepts the options it finds there,
 * and the help prints it. Bad usage exits with 2, broken content with 1.
 */
namespace Vesk.Tools;

/// <summary>The <c>dev</c> command.</summary>
static class Program
{
    static readonly (string Name, string Usage, Func<Arguments, int> Run)[] Commands =
    [
        ("check", "", Check.Run),
        ("shots", "DIR [FILTER] [--lang ko|en|ja] [--size 1280x720] [--all]", Shots.Run),
        ("sounds", "DIR [FILTER] [--twice]", Sounds.Run),
        ("walk", Walk.Usage, Walk.Run),
        ("seeds", $"[--seed N] [--count N] {Trials.Stretch}", Trials.Seeds),
        ("resume", $"[--seed N] {Trials.Stretch}", Trials.Resume),
        ("monkey", $"[--seed N] [--minutes M] {Trials.Stretch}", Trials.Monkey),
        ("kills", Kills.Usage, Kills.Run),
        ("bench", Bench.Usage, Bench.Run),
    ];

    static int Main(string[] words)
    {
        try
        {
            var command = Commands.FirstOrDefault(command => command.Name == words.FirstOrDefault());
            // For an unknown or missing word the tuple is the default one, with a null Run.
            // Invoke's arguments are then not evaluated, so words[1..] is never taken from an
            // empty array.
            return command.Run?.Invoke(new Arguments(words[1..], command.Usage)) ?? throw new UsageException("Which command?");
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine(error.Message);
            foreach (var (name, usage, _) in Commands)
                Console.Error.WriteLine($"  ./dev {name} {usage}");
            return 2;
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
