using System.Xml.Linq;

namespace Garnolt.Engine;

/// <summary>
/// Makes a document that stands alone out of a drawing or one of its groups. Of all definitions and shared shapes it holds only
/// those that are referred to, since parsing the rest would take many times as long.
/// </summary>
/// <param name="read">Gives the root of the drawing with a name.</param>
sealed class SvgExtract(Func<string, XElement> read)
{
    const string PaintReference = "url(";

    readonly Dictionary<string, XElement> drawings = [];
    readonly Dictionary<string, XElement> definitions = [];

    public XElement Of(string drawing, string? group)
    {
        var source = RootOf(drawing);
        var defs = source.Name.Namespace + "defs";
        var shown = source.Elements().Where(element => group is null ? element.Name != defs : IdOf(element) == group);
        var root = new XElement(source.Name, source.Attributes(), shown);

        // A bone that the drawing hides is for a clip to fade in.
        if (group is not null) root.Elements().Single().SetAttributeValue("opacity", null);

        Link(root, drawing);
        root.AddFirst(new XElement(defs, definitions.Values));
        return root;
    }

    static string? IdOf(XElement element) => (string?)element.Attribute("id");

    XElement RootOf(string drawing) => drawings.TryGetValue(drawing, out var root) ? root : drawings[drawing] = read(drawing);

    /// <summary>Points the references of a copy at definitions. Its own ids go, as those of different drawings may clash.</summary>
    void Link(XElement copy, string drawing)
    {
        copy.DescendantsAndSelf().Attributes("id").Remove();
        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
        {
            if (attribute.Name.LocalName == "href")
            {
                attribute.Value = "#" + Define(attribute.Value, drawing);
            }
            else if (attribute.Value.StartsWith(PaintReference, StringComparison.Ordinal))
            {
                attribute.Value = $"{PaintReference}#{Define(attribute.Value[PaintReference.Length..^1], drawing)})";
            }
        }
    }

    /// <summary>Copies in what a reference such as "#leaf" or "shapes.svg#leaf" names, and gives the copy's id.</summary>
    string Define(string reference, string referringDrawing)
    {
        string[] parts = reference.Split('#');
        string drawing = parts[0] == "" ? referringDrawing : Path.GetFileNameWithoutExtension(parts[0]);
        string id = $"{drawing}-{parts[1]}";
        if (definitions.ContainsKey(id)) return id;

        var original = RootOf(drawing).Descendants().FirstOrDefault(element => IdOf(element) == parts[1])
            ?? throw new InvalidDataException($"The drawing {referringDrawing} refers to {reference}, which is not there.");
        var copy = definitions[id] = new XElement(original);
        Link(copy, drawing);
        copy.SetAttributeValue("id", id);
        return id;
    }
}
