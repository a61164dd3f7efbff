/*
 * Goes through the game's content and gathers what is wrong into one Faults. Run sets up the
 * engine on the content folder, hands it to Inspect, and turns the result into console lines and
 * an exit code. Inspect builds the scenes, checks the scores, and has SvgFaults parse and record
 * the pictures in parallel; each picture gets a list of its own, so the shared Faults is added to
 * from the calling thread.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vesk.Tools;

/// <summary>Loads all the content and lists what is wrong with it.</summary>
public static partial class Check
{
    internal static int Run(Arguments arguments)
    {
        var faults = new Faults();
        Inspect(VeskGame.Setup(new ContentLibrary(ContentLibrary.FindFolder())), faults);
        foreach (var fault in faults.All)
            Console.WriteLine($"content/{fault}");
        Console.WriteLine($"{faults.All.Count} faults");
        return faults.All.Count == 0 ? 0 : 1;
    }

    /// <summary>Builds every scene and reads every score and picture.</summary>
    public static void Inspect(EngineSetup setup, Faults faults)
    {
        var content = setup.Content;
        var scenes = content.Files("scenes", ".yaml").Select(path => path.Split('/')[1]).Distinct().Where(name => name != "prefabs");
        foreach (var name in scenes)
            new Engine(setup).Build(name, faults);

        SoundLibrary.Of(content, faults).CheckScores(faults);

        // A lookup answers an unknown key with an empty sequence, so a picture that nothing uses
        // is still checked below.
        var partsInUse = Picture.InUse(content).ToLookup(picture => picture.File, picture => picture.Part);
        // AsOrdered keeps the faults in the order of the files, whichever is finished first.
        var files = content.Files("art", ".svg").AsParallel().AsOrdered();
        foreach (var fault in files.SelectMany(file => SvgFaults(file, content, partsInUse[file])))
            faults.Add(fault);
    }

    static List<Fault> SvgFaults(string file, ContentLibrary content, IEnumerable<string?> parts)
    {
        var (text, faults) = (content.Text(file), new List<Fault>());
        var svg = new SvgFile(() => text);
        try
        {
            faults.AddRange(BrokenReferences(XElement.Parse(text, LoadOptions.SetLineInfo), file));
            // With no parts in use, DefaultIfEmpty yields one null, so the picture is still
            // recorded once. The first part that throws ends the loop.
            foreach (var part in parts.DefaultIfEmpty())
                svg.Record(part).Dispose();
        }
        catch (Exception error)
        {
            faults.Add(new Fault(new Source(file, error is XmlException { LineNumber: > 0 and var line } ? line : 1), error.Message));
        }
        svg.Close();
        return faults;
    }

    /// <summary>A renderer would pass over these in silence, leaving a shape unpainted or drawing the wrong one.</summary>
    static IEnumerable<Fault> BrokenReferences(XElement root, string file)
    {
        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        var ids = new HashSet<string>();
        // Add returns false for an id already seen, so this one pass both finds repeats and fills
        // the set. It must finish before the next loop, or references to ids further down would be
        // reported.
        foreach (var repeated in attributes.Where(attribute => attribute.Name == "id" && !ids.Add(attribute.Value)))
            yield return At(repeated, $"the id \"{repeated.Value}\" is used twice");
        foreach (var attribute in attributes)
        {
            // Both href="#a" and fill="url(#a)" give "a". Other attributes give an empty string
            // and are passed over.
            var target = attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : Url().Match(attribute.Value).Groups[1].Value;
            if (target != "" && !ids.Contains(target))
                yield return At(attribute, $"nothing here has the id \"{target}\"");
        }

        Fault At(IXmlLineInfo place, string message) => new(new Source(file, place.LineNumber), message);
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
