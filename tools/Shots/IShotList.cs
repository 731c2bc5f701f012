namespace Haulworks.Tools;

/// <summary>One feature's shots. Every class that implements this is found by itself: add a file to Catalogue.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
