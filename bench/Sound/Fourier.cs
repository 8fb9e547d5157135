/*
 * Reorders the values by reversed index bits, then merges ever longer blocks in place, which
 * leaves the unscaled forward transform. Pitch takes its spectra from it.
 */
using System.Numerics;

namespace Ovanti.Bench;

/// <summary>A fast Fourier transform in place, for lengths that are powers of two.</summary>
internal static class Fourier
{
    public static void Transform(Span<Complex> data)
    {
        int n = data.Length;
        // j is i with its bits reversed, counted up from the top bit: for n = 8 it runs 4, 2, 6 as
        // i runs 1, 2, 3.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            // Swaps each pair once; a second swap at the larger index would undo the first.
            if (i < j)
            {
                (data[i], data[j]) = (data[j], data[i]);
            }
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            Complex turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    Complex even = data[start + k];
                    Complex odd = data[start + k + (length / 2)] * w;
                    data[start + k] = even + odd;
                    data[start + k + (length / 2)] = even - odd;
                    w *= turn;
                }
            }
        }
    }
}
