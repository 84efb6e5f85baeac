/*
 * Checks the property copier on two small classes whose members match in name but differ in type
 * or in being writable. Copying twice into one target shows that later values replace earlier
 * ones.
 */
namespace Tavorin.Client.Tests;

public class PropertyCopyTests
{
    [Fact]
    public void Properties_of_the_same_name_and_type_are_copied_and_no_others()
    {
        var source = new Incoming
        {
            Coins = 5,
            Name = null,
            Items = ["a"],
            Level = 3,
        };
        var target = new Held { Name = "kept?", Level = 9 };

        QuorvelSdk.Internal.Utils.CopyProperties(source, target);
        // Coins goes from 5 to 6, and the empty list takes the place of ["a"]. Name was already
        // overwritten by null, so null counts as a value to copy.
        QuorvelSdk.Internal.Utils.CopyProperties(new Incoming { Coins = 6 }, target);

        Assert.Equal((6L, null, 9, "fixed"), (target.Coins, target.Name, target.Level, target.ReadOnly));
        Assert.Empty(target.Items);
    }

    private sealed class Incoming
    {
        public long Coins { get; set; }
        public string? Name { get; set; }
        public List<string> Items { get; set; } = [];

        /// <summary>Of another type than the target's, so it stays as it was.</summary>
        public int Level { get; set; }
        public string ReadOnly { get; set; } = "changed";
    }

    private sealed class Held
    {
        public long Coins { get; set; }
        public string? Name { get; set; }
        public List<string> Items { get; set; } = [];
        public long Level { get; set; }
        /// <summary>
        /// Matches the source in name and type but has no setter, so the copier must pass over it
        /// without failing.
        /// </summary>
        public string ReadOnly => "fixed";
    }
}
