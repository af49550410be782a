/*
 * Checks that a bone cut out of one drawing brings along the shapes and gradients it refers to,
 * also from a second drawing. Extract gives SvgExtract a loader that parses the two texts below,
 * and Of returns the finished element. Ids come out with their drawing's name in front, since both
 * texts define one called skin.
 */
using System.Xml.Linq;

namespace Garnolt.Engine.Tests;

public sealed class SvgExtractTests
{
    const string Figure = """
        <svg>
          <defs><linearGradient id="skin" x1="own" /></defs>
          <g id="head" opacity="0" fill="url(#skin)"><use href="shapes.svg#leaf" /></g>
          <g id="foot"><use href="shapes.svg#boot" /></g>
          <g id="tail"><use href="shapes.svg#missing" /></g>
        </svg>
        """;

    const string Shapes = """
        <svg>
          <linearGradient id="skin" x1="shared" />
          <path id="leaf" fill="url(#skin)" />
          <path id="boot" />
        </svg>
        """;

    [Fact]
    public void ABoneTakesOnlyWhatItUsesAndEqualIdsOfTwoDrawingsStayApart()
    {
        var head = Extract("head");

        Assert.Equal(["figure-skin", "shapes-leaf", "shapes-skin"], head.Descendants().Attributes("id").Select(id => id.Value).Order());
        Assert.Equal("url(#shapes-skin)", head.Descendants("path").Single().Attribute("fill")?.Value);
        // Of the bone's own attributes the fill alone is left; its id and the opacity of 0, which
        // would hide it, are gone.
        Assert.Equal(["fill=\"url(#figure-skin)\""], head.Element("g")!.Attributes().Select(attribute => attribute.ToString()));
    }

    [Fact]
    public void AReferenceToNothingIsNamed() =>
        Assert.Contains("shapes.svg#missing", Assert.Throws<InvalidDataException>(() => Extract("tail")).Message);

    static XElement Extract(string bone) => new SvgExtract(name => XElement.Parse(name == "figure" ? Figure : Shapes)).Of("figure", bone);
}
