/*
 * Loads text tables from CSV files in scratch folders and checks lookup, the fallback to English
 * and the message for a key given twice.
 */
namespace ReruLumora.Engine.Tests.Text;

public sealed class TextTableTests
{
    const string Header = "key,en,zh-TW,zh-CN\n";

    [Fact]
    public void A_key_answers_in_the_language_or_else_in_English()
    {
        // The file holds a backslash and an n, which the table turns into a line break; the space
        // before the comma and the quotes inside a cell are kept.
        using var folder = new ScratchFolder(("a.csv", Header + "Film,Film\\nnight ,電影\nIcon,<sprite=\"a\" name=\"b\">"));
        var table = new TextTable(folder.Path);

        Assert.Equal("電影", table.Find("Film", Language.TraditionalChinese));
        Assert.Equal("Film\nnight ", table.Find("Film", Language.SimplifiedChinese));
        Assert.Equal("<sprite=\"a\" name=\"b\">", table.Find("Icon", Language.English));
        Assert.Null(table.Find("Play", Language.English));
    }

    [Fact]
    public void A_key_in_two_files_names_both()
    {
        using var folder = new ScratchFolder(("a.csv", Header + "Film,Film"), ("b.csv", Header + "\nFilm,Movie"));

        var fault = Assert.Throws<ContentException>(() => new TextTable(folder.Path).Keys);

        // The blank line counts, so Film stands in row 3.
        Assert.Equal("b.csv, row 3, column key: Film is already in a.csv, row 2", fault.Message);
    }
}
