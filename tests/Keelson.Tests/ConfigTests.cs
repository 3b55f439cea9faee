/*
 * Checks that KLConfigsService picks configs out of JSON content by their Type, and that node
 * trees get their links. The first test puts files into a headless host, asks once before Init and
 * again after it; the second builds a tree by hand and looks at the JSON it is written as. Motto
 * stands for a flat config, Tree and Limb for a nested one whose Children expose the Limbs.
 */
using System.Text.Json;
using Keelson.Configs.Runtime;
using Keelson.Core.Runtime;

namespace Keelson.Tests;

public class ConfigTests
{
    [Fact]
    public async Task The_plain_repository_loads_texts_that_begin_or_end_with_their_type_and_links_their_trees()
    {
        using var host = HeadlessHost.Show();
        host.Content.Replace("/1.json", "{\n  \"Type\" : \"Motto\",\n  \"Text\": \"two  blanks\"\n}");
        host.Content.Replace("/2.json", """{ "Text": "second", "Type": "Motto" }""");
        // Type stands between two other properties here, neither first nor last, so this text is
        // left out of the two mottos expected below.
        host.Content.Replace("/3.json", """{ "Text": "buried", "Type": "Motto", "Version": 1 }""");
        // This name begins with "Motto", so matching by prefix would wrongly count it.
        host.Content.Replace("/4.json", """{ "Type": "MottoOfAnotherKind" }""");
        host.Content.Replace("/5.json", """{ "Type": "Tree", "Id": "R", "Limbs": [{ "Id": "A", "Limbs": [{ "Id": "B" }] }] }""");
        var repository = new KLConfigsService();
        // Before Init nothing is found, yet the out value is still a usable Motto with its field's
        // initial text.
        Assert.False(repository.TryGetGlobalConfig(out Motto defaults));
        Assert.Equal("none", defaults.Text);

        await repository.Init(default);

        Assert.True(repository.TryGetConfigs(out Motto[] mottos));
        Assert.Equal(["two  blanks", "second"], mottos.Select(motto => motto.Text));
        // Both mottos derive from KLGlobalConfig, but asking for the base type finds neither.
        Assert.False(repository.TryGetConfigs(out KLGlobalConfig[] _));
        Assert.True(repository.TryGetNodesConfigs(out Tree[] trees));
        var a = trees[0].Limbs[0];
        // A FullId is the parent's FullId, a slash and the node's own Id, so B under A under R
        // gives "R/A/B".
        Assert.Equal(("R", "R/A", "R/A/B"), (trees[0].FullId, a.FullId, a.Limbs![0].FullId));
        Assert.Same(a, a.Limbs[0].Parent);
    }

    [Fact]
    public void A_written_tree_begins_with_its_identity_and_leaves_out_its_links()
    {
        var tree = new Tree { Id = "R", Version = 2, Limbs = [new Limb { Id = "A" }] };
        // The links are built before writing, so that there is something for the JSON to leave
        // out.
        tree.BuildTree();

        Assert.Equal(
            """{"Type":"Tree","Version":2,"Id":"R","Limbs":[{"Id":"A","Limbs":null}]}""",
            JsonSerializer.Serialize(tree, KLJson.DefaultSettings));
    }

    private sealed class Motto : KLGlobalConfig
    {
        public string Text = "none";
    }

    private sealed class Tree : KLNodesConfig
    {
        public Limb[] Limbs = [];

        public override IKLConfigNode[] Children => Limbs;
    }

    private sealed class Limb : KLConfigNode
    {
        public Limb[]? Limbs = null;

        public override IKLConfigNode[]? Children => Limbs;
    }
}
