/*
 * Feeds "|"-separated text tables to the loader and checks which rows end up in the static
 * cacheMap of the row class, and what is logged. Tasks flattens RefTask.cacheMap into tuples, in
 * the map's own order, so a comparison covers keys, values and order together. The later tests
 * take the value parser by itself and the loading of the tables from their asset paths.
 */
namespace Velmora.Framework.Tests;

public sealed class TableTests : OnBareStage
{
    const string Columns = "TaskId|TaskType|Condition";

    static IEnumerable<(int, TaskType, int)> Tasks => RefTask.cacheMap.Select(row => (row.Key, row.Value.TaskType, row.Value.Condition));

    [Fact]
    public void Untidy_rows_load_in_table_order_without_complaint()
    {
        // The last key, 07, parses to the same 7 as the first row, so its values replace that
        // row's while its place stays first. "abc||1.5" comes out as 0, Nothing and 0.
        LoadTable<int, RefTask>(Columns + "\r", "7|GradeNum|1\r", "", "  ", "2| gametimes ", "abc||1.5", "07|BestScore| 9 \r");

        Assert.Equal([(7, TaskType.BestScore, 9), (2, TaskType.GameTimes, 0), (0, TaskType.Nothing, 0)], Tasks);
        Assert.Empty(Logged.Errors);
    }

    [Theory]
    [InlineData("5", "这是一个空行,表:task , 行:4")]
    [InlineData("5|Juggling|1", "表\"RefTask\"：第4行第TaskType列数据填写错误: Juggling")]
    [InlineData("5|3|1", "表\"RefTask\"：第4行第TaskType列数据填写错误: 3")]
    [InlineData("1|BestScore|8", "Line 4 of task repeats \"1\".")]
    public void A_bad_row_is_logged_and_skipped(string row, string complaint)
    {
        LoadTable<int, RefTask>(Columns, "1|GradeNum|1", row, "2|GradeNum|2");

        Assert.Equal([(1, TaskType.GradeNum, 1), (2, TaskType.GradeNum, 2)], Tasks);
        // Some complaints may be errors and others warnings, so both logs are joined; exactly one
        // entry is allowed in total.
        Assert.Equal([complaint], Logged.Errors.Concat(Logged.Warnings));
    }

    [Fact]
    public void A_text_splits_into_typed_values()
    {
        Assert.Equal([1.5f, 0, -2], RefBase.GetList<float>("1.5;; -2", ';'));
        Assert.Equal([SkinType.Rail, SkinType.Cart], RefBase.GetList<SkinType>("rail,Cart", ','));
        Assert.Throws<FormatException>(() => RefBase.GetList<int>("1;two", ';'));
        Assert.Null(RefDataMgr.ParseValue("two", typeof(int)));
        // A single entry here also shows that GetList threw without logging.
        Assert.StartsWith("ParseValue type:System.Int32, value:two, failed: ", Assert.Single(Logged.Errors));
    }

    [Fact]
    public void A_missing_table_stays_empty_and_the_rest_still_load()
    {
        Stage.Assets.Add("refdata/language", () => "A note\nKey\nHello");

        CoDelegator.Start(RefDataMgr.Instance.Init());
        Play(seconds: 0.2f);

        Assert.Contains("Failed Load_RefData from refdata/skin", Logged.Errors);
        Assert.Null(RefSkin.GetRef(100));
        Assert.Equal(["Hello"], RefLanguage.cacheMap.Keys);
    }
}
