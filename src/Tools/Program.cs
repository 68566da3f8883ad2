/*
 * Picks a command by matching the whole argument list against the patterns from top to bottom, and
 * makes that command's result the exit code. Numbers are parsed in the guards, so one that cannot
 * be read fits no case and ends in the usage text with 2. The compile case gets its folders from
 * the arguments, while the other commands work on the constants below.
 */
using Kivo.Tools.Audio;
using Kivo.Tools.Commands;

// The scripts run this in the repository's root.
const string content = "content", output = "artifacts/content";

switch (args)
{
    case ["compile", var contentFolder, var outputFolder]:
        CompileResult result = ContentCompiler.Compile(contentFolder, outputFolder);
        (result.Succeeded ? Console.Out : Console.Error).WriteLine(result);
        return result.Succeeded ? 0 : 1;
    case ["sheet", var folder, "--out", var file]:
        return SheetCommand.Run(Path.GetFullPath(content), output, folder, file);
    case ["shot", "rooms"]:
        return ShotCommand.ListRooms(content, output);
    // Fits only if the options leave a request with its File set, so a shot without one falls
    // through to the usage text.
    case ["shot", var subject, .. var options] when new ShotRequest(subject).With(options) is { File: { } picture } request:
        return ShotCommand.Run(content, output, request, picture);
    case ["check"]:
        return CheckCommand.Run(content, output);
    case ["monkey", "--seed", var n, "--minutes", var m]
        when int.TryParse(n, out int seed) && float.TryParse(m, out float minutes):
        return MonkeyCommand.Run(content, output, seed, minutes);
    case ["bench"]:
        return BenchCommand.Run(output, "artifacts/ready/Desktop/Kivo.Desktop.dll");
    case ["try", var subject] when subject is "map" or "talk" || int.TryParse(subject, out _):
        return TryCommand.Run(output, subject, TimeSpan.Zero);
    // The parentheses are needed because && binds tighter than ||: without them "map" would fit
    // whatever follows --busy, and busy might never be set.
    case ["try", var subject, "--busy", var ms] when (subject is "map" or "talk" || int.TryParse(subject, out _)) && int.TryParse(ms, out int busy):
        return TryCommand.Run(output, subject, TimeSpan.FromMilliseconds(busy));
    case ["audio"]:
        return AudioCommand.Run(content);
    default:
        Console.Error.WriteLine("""
            usage: ./dev shot <title|map|outfits|hats|ROOM> --out FILE.png [--lang cn|en] [--night] [--full]
                   ./dev shot rooms                  lists the rooms, by id and name; either names a ROOM
                   ./dev sheet <content folder> --out FILE.png
                   ./dev check
                   ./dev monkey --seed N --minutes M   plays at random for M minutes of game time
                   ./dev scene [the options of ./play]
                   ./dev bench
                   ./dev try <map|talk|ROOM_ID> [--busy MS]
                   ./dev audio
            """);
        return 2;
}
