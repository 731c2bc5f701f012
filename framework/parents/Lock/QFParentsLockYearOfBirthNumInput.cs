namespace QF.Base.ParentsLock;

/// <summary>The four digits of a year of birth, as they are typed.</summary>
public sealed class QFParentsLockYearOfBirthNumInput : Component
{
    public const int COUNT = 4;
    public const int MIN_PARENT_AGE = 18;
    public const int MAX_PARENT_AGE = 100;

    /// <summary>One label for each digit.</summary>
    public required Text[] _numTexts;

    private readonly int?[] _nums = new int?[COUNT];
    private int _currentP;

    public bool IsEmpty => _currentP == 0;

    /// <summary>A fifth digit is ignored.</summary>
    public Result AddNumber(int num)
    {
        if (_currentP < COUNT)
        {
            _nums[_currentP] = num;
            _numTexts[_currentP].Value = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _currentP++;
        }
        return new Result(IsFull: _currentP == COUNT, IsCorrect: CheckResult());
    }

    public void DeleteNumber()
    {
        if (_currentP == 0)
            return;
        _currentP--;
        _nums[_currentP] = null;
        _numTexts[_currentP].Value = "";
    }

    public void Clear()
    {
        while (!IsEmpty)
            DeleteNumber();
    }

    /// <summary>Whether the year makes an adult by this year of the device's own calendar.</summary>
    public bool CheckResult()
    {
        if (_currentP < COUNT)
            return false;
        int year = _nums.Aggregate(0, (sum, digit) => sum * 10 + digit!.Value);
        int age = Host.Current.Clock.GetLocalNow().Year - year;
        return age is >= MIN_PARENT_AGE and <= MAX_PARENT_AGE;
    }

    public readonly record struct Result(bool IsFull, bool IsCorrect);
}
