/*
 * Compiles the content and then has a real playthrough build it, so that faults which only show at
 * run time are found here. Run first looks up the sound ids held in code, then requires each
 * template, then opens the rooms one by one and spawns the units they do not yet show. Attempt
 * turns an exception into an error at a source place, and build.Mistakes gathers these errors
 * across the steps. One mistake gives exit code 1; without any, Report prints its statistics and
 * the code is 0.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using Kivo.Tools.Harness;

namespace Kivo.Tools.Commands;

/// <summary>
/// Compiles the content and builds all of it in the real game, so that no second list is needed of what each class wants.
/// </summary>
static partial class CheckCommand
{
    /// <summary>
    /// Report goes through the members of these enums and prints those that no unit row has as a
    /// behaviour.
    /// </summary>
    static readonly Type[] PlacedFamilies = [typeof(EDraggerType), typeof(EHolderType), typeof(ECustomType)];

    public static int Run(string contentFolder, string outputFolder)
    {
        ContentCompiler.Compile(contentFolder, outputFolder, out ContentBuild? build).ReportFailure();
        if (build is null || build.Mistakes.Any)
            return 1;
        CheckFixedSounds(build);
        using (var game = Playthrough.OnMap(new PlaythroughOptions { ContentPath = outputFolder }))
        {
            // Each template gets its own Try, so one that fails does not keep the next from being
            // checked. The rooms below are different: a mistake from the sounds or templates
            // already stops them before the first.
            foreach ((string template, SourcePlace place) in build.Assets.Templates)
                build.Mistakes.Try(() => Attempt(build, place, () => Modules.Assets.Require<Node>(template)));
            // A room that failed half-way leaves the game in no state to build the next.
            foreach (RoomSource room in build.Units.Rooms.TakeWhile(_ => !build.Mistakes.Any))
                build.Mistakes.Try(() => BuildRoom(game, room, build));
        }
        foreach (string mistake in build.Mistakes.Messages)
            Console.Error.WriteLine(mistake);
        if (build.Mistakes.Any)
            return 1;
        Report(build);
        Console.WriteLine($"all is well: the content compiles, and all {build.Units.Rooms.Count} rooms and their units build");
        return 0;
    }

    static void CheckFixedSounds(ContentBuild build)
    {
        // Only fields holding an int are looked up. GetValue(null) reads static fields, so an
        // instance field among the ids would throw.
        IEnumerable<FieldInfo> Missing<TRow>(Type ids) where TRow : class =>
            ids.GetFields().Where(field => field.GetValue(null) is int id && build.Tables.Find<TRow>(id) is null);
        var audio = new SourcePlace(Path.Combine(build.Folder, "audio"));
        IEnumerable<FieldInfo> sounds = Missing<kivoAudioItem>(typeof(SoundIds));
        IEnumerable<FieldInfo> voices = Missing<localizationAudioItem>(typeof(VoiceIds));
        // Adding instead of throwing lets one run name every missing id. The blame falls on the
        // audio folder, since no single source file belongs to an absent sound.
        foreach (FieldInfo id in sounds.Concat(voices))
            build.Mistakes.Add(audio.Error($"no sound has the id of {id.DeclaringType!.Name}.{id.Name}"));
    }

    static void BuildRoom(Playthrough game, RoomSource room, ContentBuild build)
    {
        KivoInteractManager manager = KivoInteractManager.Instance;
        Attempt(build, room.Settings.Place, () =>
        {
            game.Open((Room)room.Id);
            // A fault in the first second after opening still counts as the room's own.
            game.Wait(seconds: 1);
        });
        // The filter is lazy: each unit is looked up in the scene just before its turn, after the
        // room has opened. The first fault leaves the loop, so the room's later units stay
        // untried.
        foreach (UnitSource unit in build.Units.All.Where(IsStillUnbuilt))
            Attempt(build, unit.Settings.Place, () => BuildOnce(unit));

        bool IsStillUnbuilt(UnitSource unit) => unit.Room == room && manager.ShownScene.FindUnit(unit.Id) is null;
        void BuildOnce(UnitSource unit) => manager.DiposeUnit(KivoInteractUtils.Instance.Spawn(unit.Id, manager.ShownScene));
    }

    /// <summary>Blames a fault on the innermost unit that its message names, or else on a given place.</summary>
    static void Attempt(ContentBuild build, SourcePlace place, Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            // Numbers that are no unit's id give null and drop out, and the last real one wins. If
            // a message names unit 20001 and then unit 20002, the fault goes to 20002.
            UnitSource? unit = UnitId().Matches(fault.Message)
                .Select(id => build.Units.Find(Yaml.Of(id.Value, place), null))
                .LastOrDefault(named => named is not null);
            // A missing content message explains itself; other exceptions need their type and
            // stack trace.
            throw (unit?.Settings.Place ?? place).Error(fault is MissingContentException ? fault.Message : fault.ToString());
        }
    }

    static void Report(ContentBuild build)
    {
        foreach (RoomSource room in build.Units.Rooms.OrderBy(room => room.Id))
        {
            // Units that share a drawing count once: three movable units with two drawings between
            // them give 2.
            int movable = room.Units.Where(IsMovable).DistinctBy(unit => unit.Drawing).Count();
            Console.WriteLine($"room {room.Id} units {room.Units.Count} movable {movable}");
        }
        IEnumerable<int> behaviourIds = build.Tables.Rows<kivoUnitItem>().SelectMany(unit => unit.behaviourID);
        // Boxed enums are equal only if both type and value match, so equal numbers from two
        // families do not hide each other.
        HashSet<Enum> used = [.. behaviourIds.Select(KivoTypes.BehaviourOf)];
        foreach (Enum kind in PlacedFamilies.SelectMany(family => Enum.GetValues(family).Cast<Enum>()))
        {
            if (Convert.ToInt32(kind) != 0 && !used.Contains(kind))
                Console.WriteLine($"unplaced {kind.GetType().Name}.{kind}");
        }
    }

    static bool IsMovable(UnitSource unit) => unit.Find("dragger") is not null && unit.Find("placer") is not null;

    /// <summary>
    /// The word boundaries keep a longer number from matching in part: 1234567 gives nothing, not
    /// its first six digits.
    /// </summary>
    [GeneratedRegex(@"\b\d{5,6}\b")]
    private static partial Regex UnitId();
}
