/*
 * Reads all sheets of a workbook into rows of text, and keeps a panel to which log lines can be
 * added. ReadExcel is static and needs no panel. AddTo builds one, AddLogText copies a hidden
 * template label for each line, and OnClearClick removes the copies.
 */
using System.Globalization;
using MiniExcelLibs;

namespace Rivuzav.DevTools;

/// <summary>Opens workbooks, and offers a list of log lines to a scene that works with them.</summary>
public sealed class ConfigEditorMgr : SingletonMonoBase<ConfigEditorMgr>
{
    private Button? clearBtn;
    private ScrollView? infoScroll;
    private Label? info;

    public static List<Worksheet> ReadExcel(string filePath)
    {
        DebugMgr.Log("ReadExcel");

        // The designer may well have the file open.
        using var file = new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Each sheet's rows are gathered into an array here, so nothing is left to be read once
        // the file closes.
        List<Worksheet> sheets = file.GetSheetNames().ConvertAll(name => new Worksheet(
            name,
            [.. file.Query(sheetName: name, excelType: ExcelType.XLSX).Cast<IDictionary<string, object?>>().Select(TextsOf)]));
        DebugMgr.Log("ReadExcel1");
        return sheets;
    }

    public static ConfigEditorMgr AddTo(Node parent)
    {
        var view = parent.Panel("Notes", 500, 520).Add<ConfigEditorMgr>();
        view.infoScroll = view.Node.List("List", 420, 350, 2).At(0, 44);
        view.info = view.infoScroll.Content.Label("Info", TextStyle.Body(18).Left, 400).Hidden();
        view.clearBtn = view.Node.DevButton("Clear", "Clear", Accent.Red, 180).At(0, -176);
        return view;
    }

    public void AddLogText(string text)
    {
        // The template gets the text first and stays hidden; only its copy is made visible.
        info?.Text = text;
        info?.Node.Copy(infoScroll!.Content).Visible = true;
    }

    public void OnClearClick()
    {
        // The first child is the template, which AddLogText still needs for later lines.
        foreach (Node line in infoScroll?.Content.Children.Skip(1) ?? [])
        {
            line.Destroy();
        }
    }

    protected override void OnStart() => clearBtn?.OnClick(OnClearClick);

    /// <summary>
    /// An empty cell becomes an empty string. Numbers are written with a point whatever the
    /// machine's culture, as Worksheet.Parse expects them.
    /// </summary>
    private static string[] TextsOf(IDictionary<string, object?> row) =>
        [.. row.Values.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "")];
}
