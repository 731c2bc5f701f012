/*
 * Checks the build data that BuildChecker draws from a JSON resource, the lookup of plans and
 * platforms by name, and the pairs that URLEncoder reads and writes. The build data test must put
 * its text in the app's resources before the first GetData, because later calls return the same
 * object. Bad input to either reader is refused as a whole: a fault in the JSON gives made-up
 * data, a fault in the pairs leaves none, and an error is logged.
 */
using QF.Deploy.Plans;
using QF.Deploy.Runtime;

namespace Haulworks.Tests;

public class DeploymentTests
{
    private const string Whole =
        """{"OrvaneVersion":"6","VCSVersion":"abc","Platform":"Huawei","Plan":"AmazonFreeTime","BuildEnvironment":"Cloud","BundleVersion":"2.0","BundleIdentifier":"com.x","BundleVersionCode":"42","AdvertisementEnabled":"true","IsOBBEnabled":"False"}""";

    /// <summary>
    /// One right field does not survive among missing ones: Huawei alone still gives Unknown. The
    /// other bad texts have a lower-case plan beside an unquoted version code, a code of
    /// 99999999999, which is beyond a 32-bit integer, a repeated key, or no JSON at all.
    /// </summary>
    [Theory]
    [InlineData(Whole, "Huawei AmazonFreeTime Cloud 42 True com.x")]
    [InlineData("""{"Platform":"Huawei"}""", "Unknown Unknown Unknown 1 False com.quillfen.unknown")]
    [InlineData(
        """{"OrvaneVersion":"6","VCSVersion":"a","Platform":"Google","Plan":"google","BuildEnvironment":"Cloud","BundleVersion":"2","BundleIdentifier":"x","BundleVersionCode":42,"AdvertisementEnabled":"true","IsOBBEnabled":"true"}""",
        "Unknown Unknown Unknown 1 False com.quillfen.unknown"
    )]
    [InlineData(
        """{"OrvaneVersion":"6","VCSVersion":"a","Platform":"Google","Plan":"Google","BuildEnvironment":"Cloud","BundleVersion":"2","BundleIdentifier":"x","BundleVersionCode":"99999999999","AdvertisementEnabled":"true","IsOBBEnabled":"true"}""",
        "Unknown Unknown Unknown 1 False com.quillfen.unknown"
    )]
    [InlineData("""{"Platform":"Google","Platform":"IOS"}""", "Unknown Unknown Unknown 1 False com.quillfen.unknown")]
    [InlineData("not JSON", "Unknown Unknown Unknown 1 False com.quillfen.unknown")]
    public void The_build_describes_itself_or_falls_back_on_made_up_data(string resource, string described) =>
        Play.Bare(app =>
        {
            if (resource != Whole)
                app.ExpectError("BuildChecker.Determine: There is a problem filling the build data!");
            // The repeated key and the text that is no JSON already fail while loading, so they
            // log this error besides the one above.
            if (resource is "not JSON" || resource.Contains("\"IOS\"", StringComparison.Ordinal))
                app.ExpectError("Failed loading runtime settings");
            AppDefinition.Current.Resources[RuntimeSettingsLoader.ResourceName] = () => resource;

            BuildChecker.BuildData data = BuildChecker.GetData();
            DeploymentInfo info = data.DeploymentInfo;
            Assert.Equal(
                described,
                string.Join(
                    ' ',
                    info.Platform!.GetType().Name,
                    info.Plan!.GetType().Name,
                    info.Environment!.GetType().Name,
                    data.BundleVersionCode,
                    data.AdvertisementEnabled,
                    data.BundleIdentifier
                )
            );
            // The made-up data is kept for the next call just as real data is.
            Assert.Same(data, BuildChecker.GetData());
        });

    [Fact]
    public void A_plan_may_be_named_in_any_case_only_where_that_is_asked_for() =>
        Play.Bare(_ =>
        {
            Assert.IsType<Unknown>(QFDeployRuntimeUtils.GetPlan("google"));
            Assert.IsType<Google>(QFDeployRuntimeUtils.GetPlanFromDifferentStringFormat("google"));
            // AmazonFreeTime is a plan and no platform. The full name is needed because plans and
            // platforms have an Unknown type each.
            Assert.IsType<QF.Base.Runtime.Platforms.Unknown>(QFDeployRuntimeUtils.GetPlatform("AmazonFreeTime"));
        });

    /// <summary>
    /// The refused texts hold a part without an equals sign, an empty key and a key given twice.
    /// The valid pair before the fault is dropped too, while empty text counts as a valid set of no
    /// pairs.
    /// </summary>
    [Theory]
    [InlineData("a=1&b=x%20y", true, "a=1&b=x%20y")]
    [InlineData("a=1&b", false, "")]
    [InlineData("a=1&=2", false, "")]
    [InlineData("a=1&a=2", false, "")]
    [InlineData("", true, "")]
    public void Url_encoded_text_loads_whole_or_not_at_all(string text, bool loads, string written) =>
        Play.Bare(app =>
        {
            if (!loads)
                app.ExpectError("Url encoded data malformed @ ");
            var pairs = new URLEncoder();
            Assert.Equal(loads, pairs.Load(text));
            Assert.Equal(written, pairs.ToString());
        });

    [Fact]
    public void A_value_is_written_escaped_and_its_key_as_it_is() =>
        Play.Bare(_ =>
        {
            var pairs = new URLEncoder();
            // Left unescaped, the ampersand in this value would be read back as the start of
            // another pair.
            pairs.Set("q", "a b&c");
            Assert.Equal("q=a%20b%26c", pairs.ToString());
            Assert.True(pairs.TryGetValue("q", out string value));
            Assert.Equal("a b&c", value);
        });
}
