/*
 * Keeps the follow record in public fields, with read-only properties that return their current
 * values.
 */
namespace QF.WeChat.Core.Data;

/// <summary>The user's follow record as the user back end keeps it.</summary>
public sealed class QFWeChatUserData
{
    public string openID = "";
    public bool isFollowing;
    public string initialFollowDate = "";

    /// <summary>
    /// Has to be declared because the constructor below removes the implicit one; a record made
    /// this way has empty texts and is not following.
    /// </summary>
    public QFWeChatUserData() { }

    public QFWeChatUserData(string openID, bool isFollowing, string initialFollowDate)
    {
        this.openID = openID;
        this.isFollowing = isFollowing;
        this.initialFollowDate = initialFollowDate;
    }

    public string OpenID => openID;
    public bool IsFollowing => isFollowing;

    public string InitialFollowDate => initialFollowDate;
}
