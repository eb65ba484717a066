/*
 * Tells ProceduralTextSample whether to draw from one column or join both.
 */
namespace TarvoEngine20.Text;

public enum SampleType
{
    ONE_WORD = 0,
    TWO_WORDS = 1,
}
