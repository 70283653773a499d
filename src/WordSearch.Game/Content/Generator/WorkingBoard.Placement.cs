namespace WordSearch.Game.Content.Generator;

/// <summary>Placing a word and taking it back: every table change goes through a setter that logs the old value.</summary>
public sealed partial class WorkingBoard
{
    /// <summary>
    /// Writes the word onto the grid from the start, brings every table up to date with it and records
    /// it as placed; the changes form one undo group, which <see cref="Undo"/> takes back.
    /// </summary>
    public void PlaceWord(string word, WordStart start)
    {
        undoGroupStarts.Add(undos.Count);
        placedWords.Add(new PlacedWord(word, start.cell.row, start.cell.col, start.direction));
        var d = start.direction;
        var o = d.Opposite();
        var row = start.cell.row;
        var col = start.cell.col;
        for (var i = 0; i < word.Length; i++)
        {
            var ch = word[i];
            SetLetter(row, col, ch);
            // No word starts inside this one along its own line.
            SetCanPlaceWord(row, col, d, false);
            SetCanPlaceWord(row, col, o, false);
            for (var e = 0; e < DirectionCount; e++)
            {
                if (e != (int)d && e != (int)o) SetLetterReqs(row, col, (WordDirection)e, ch);
            }
            if (i < word.Length - 1)
            {
                row += d.RowStep();
                col += d.ColStep();
            }
        }
        SetNewMaxLengths(start.cell.row, start.cell.col, o, d);
        SetNewMaxLengths(row, col, d, o);
    }

    /// <summary>Takes back the last placement: restores every table it changed and forgets the word.</summary>
    public void Undo()
    {
        placedWords.RemoveAt(placedWords.Count - 1);
        var groupStart = undoGroupStarts[^1];
        undoGroupStarts.RemoveAt(undoGroupStarts.Count - 1);
        for (var i = groupStart; i < undos.Count; i++)
        {
            var undo = undos[i];
            var cell = CellIndex(undo.row, undo.col);
            var slot = cell * DirectionCount + (int)undo.direction;
            switch (undo.type)
            {
                case UndoType.Letter: letters[cell] = (char)undo.obj; break;
                case UndoType.CanPlaceWord: canPlaceWord[slot] = undo.obj != 0; break;
                case UndoType.MaxWordLength: maxWordLength[slot] = undo.obj; break;
                case UndoType.LetterReq: letterReqCount[slot]--; break;
            }
        }
        undos.RemoveRange(groupStart, undos.Count - groupStart);
    }

    private void SetLetterReqs(int row, int col, WordDirection e, char ch)
    {
        // A word starting k cells away and running back toward this letter passes it as its letter k.
        var back = (int)e.Opposite();
        var reach = freshMaxWordLength[CellIndex(row, col) * DirectionCount + (int)e];
        for (var k = 1; k < reach; k++)
        {
            var r = row + k * e.RowStep();
            var c = col + k * e.ColStep();
            var slot = CellIndex(r, c) * DirectionCount + back;
            var reqs = letterReqs.AsSpan(letterReqStart[slot], letterReqCount[slot]);
            if (HasIndex(reqs, k)) continue;
            var at = letterReqStart[slot] + reqs.Length;
            if (at == letterReqStart[slot + 1])
            {
                throw new InvalidOperationException($"Letter requirements of ({r}, {c}) overflow: a word was placed where it does not fit");
            }
            letterReqs[at] = new LetterReq(ch, (ushort)k);
            letterReqCount[slot]++;
            undos.Add(new Undo(r, c, (WordDirection)back, UndoType.LetterReq, 0));
        }
    }

    private static bool HasIndex(ReadOnlySpan<LetterReq> reqs, int index)
    {
        foreach (var req in reqs)
        {
            if (req.index == index) return true;
        }
        return false;
    }

    private void SetNewMaxLengths(int row, int col, WordDirection walk, WordDirection limited)
    {
        // A word that starts k cells before the placed word and runs toward it must end just before it.
        var reach = freshMaxWordLength[CellIndex(row, col) * DirectionCount + (int)walk];
        for (var k = 1; k < reach; k++)
        {
            var r = row + k * walk.RowStep();
            var c = col + k * walk.ColStep();
            if (maxWordLength[CellIndex(r, c) * DirectionCount + (int)limited] < k) return;
            SetMaxWordLength(r, c, limited, k);
        }
    }

    private void SetLetter(int row, int col, char letter)
    {
        var cell = CellIndex(row, col);
        if (letters[cell] == letter) return;
        undos.Add(new Undo(row, col, WordDirection.Up, UndoType.Letter, letters[cell]));
        letters[cell] = letter;
    }

    private void SetCanPlaceWord(int row, int col, WordDirection direction, bool value)
    {
        var slot = CellIndex(row, col) * DirectionCount + (int)direction;
        if (canPlaceWord[slot] == value) return;
        undos.Add(new Undo(row, col, direction, UndoType.CanPlaceWord, canPlaceWord[slot] ? 1 : 0));
        canPlaceWord[slot] = value;
    }

    private void SetMaxWordLength(int row, int col, WordDirection direction, int value)
    {
        var slot = CellIndex(row, col) * DirectionCount + (int)direction;
        if (maxWordLength[slot] == value) return;
        undos.Add(new Undo(row, col, direction, UndoType.MaxWordLength, maxWordLength[slot]));
        maxWordLength[slot] = value;
    }
}
