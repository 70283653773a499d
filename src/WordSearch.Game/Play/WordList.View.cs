/*
 * Builds the scene tree of the word list for both of its layouts and connects it to the component.
 * Rows and columns fill the same area, and Setup chooses by useCustomLayout which of them receives
 * entries. Create only prepares containers and one template: Initialize makes the pools from them,
 * and Setup then takes entries out of the pools.
 */
using WordSearch.Engine.Layout;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

public sealed partial class WordList
{
    /// <summary>
    /// Builds the word list inside the container (it fills it): the row container with its layout group, the three
    /// columns, and the entry template. Call <see cref="Initialize"/> (the game manager does) before the first set-up.
    /// </summary>
    public static WordList Create(SceneObject container, WordListLook look, IPopupOpener popups, IWordListTutorial tutorial)
    {
        var listObject = new SceneObject("word_list", container);
        listObject.Transform.FillParent();
        // Starts invisible; Setup fades the list in and Clear sets the alpha back to 0.
        var canvasGroup = listObject.AddComponent(new FadeGroup { Alpha = 0f });

        var rows = new SceneObject("word_list_rows", listObject);
        rows.Transform.FillParent();
        var layoutGroup = rows.AddComponent(new WordListLayoutGroup { spacing = look.Spacing });

        var columns = new SceneObject("word_list_columns", listObject);
        columns.Transform.FillParent();
        columns.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = look.Spacing,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = true,
        });
        var first = AddColumn(columns, "word_list_column_1", look.Spacing);
        var second = AddColumn(columns, "word_list_column_2", look.Spacing);
        // Setup hides the parent of the third column when it has no entries. The holder is that
        // parent; without it, hiding would take the whole columns object and the other two columns
        // with it.
        var thirdHolder = AddColumn(columns, "word_list_column_3_holder", 0);
        var third = AddColumn(thirdHolder, "word_list_column_3", look.Spacing);

        // The template lives in a pool container of its own, apart from the rows and columns that
        // hold the entries in use.
        var templates = ObjectPool.CreatePoolContainer(listObject, "word_list_templates");
        var template = WordListItem.CreateTemplate(templates, look, popups, tutorial);

        var wordList = listObject.AddComponent(new WordList
        {
            wordListContainer = rows.Transform,
            wordListContainerH1 = first.Transform,
            wordListContainerH2 = second.Transform,
            wordListContainerH3 = third.Transform,
            wordListItemTemplate = template,
            wordListCanvasGroup = canvasGroup,
            minTextSize = look.MinTextSize,
            maxTextSize = look.MaxTextSize,
        });
        // The layout group and the list refer to each other, so this link can only be set once the
        // list exists.
        layoutGroup.wordList = wordList;
        return wordList;
    }

    /// <summary>
    /// The column controls the size of its entries in both directions but stretches them only in
    /// width, and centres them vertically.
    /// </summary>
    private static SceneObject AddColumn(SceneObject parent, string name, int spacing)
    {
        var column = new SceneObject(name, parent);
        column.AddComponent(new VerticalLayoutGroup
        {
            Spacing = spacing,
            ChildAlignment = TextAnchor.MiddleCenter,
            ChildControlWidth = true,
            ChildControlHeight = true,
            ChildForceExpandWidth = true,
        });
        return column;
    }
}
