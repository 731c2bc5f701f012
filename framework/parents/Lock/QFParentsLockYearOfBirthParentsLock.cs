using QF.ParentsLock.Analytics;

namespace QF.Base.ParentsLock;

/// <summary>The lock outside China: a grown-up types the year of birth, and has a few tries.</summary>
public sealed class QFParentsLockYearOfBirthParentsLock : QFParentsLockBase
{
    public required QFParentsLockYearOfBirthNumInput _numInput;

    /// <summary>Wrong years allowed in one showing, the last one included.</summary>
    public int _wrontTime = 5;

    private int _currentWrontTime;

    public void AddNumber(int num)
    {
        if (!IsInteractable)
            return;
        QFParentsLockYearOfBirthNumInput.Result result = _numInput.AddNumber(num);
        if (!result.IsFull)
            return;
        if (result.IsCorrect)
        {
            Close(true);
            return;
        }
        IsInteractable = false;
        _currentWrontTime--;
        if (_currentWrontTime > 0)
            DoFailedAnimation(_numInput.Clear);
        else
            DoFailedAnimation(() => Close(false));
    }

    public void DeleteNumber()
    {
        if (IsInteractable)
            _numInput.DeleteNumber();
    }

    protected override void HandleOnInitialize() => AnalyticsHelper = new QFParentsLockAnalyticsGlobal();

    protected override void HandleOnShow()
    {
        base.HandleOnShow();
        _numInput.Clear();
        _currentWrontTime = _wrontTime;
    }

    /// <summary>The back key takes back a digit first, and closes the panel only when there is none.</summary>
    protected override void HandleOnPressAndroidBackButton()
    {
        if (!IsInteractable)
            return;
        if (_numInput.IsEmpty)
            ForceClose();
        else
            _numInput.DeleteNumber();
    }
}
