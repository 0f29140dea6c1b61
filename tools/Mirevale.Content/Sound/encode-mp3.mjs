// Encodes 16-bit little-endian PCM from stdin to MP3 on stdout.
// Arguments: the encoder package's folder, channels, sample rate, bit rate in kbps.
import { pathToFileURL } from 'node:url';
import path from 'node:path';

const [packageDir, channelsText, rateText, kbpsText] = process.argv.slice(2);
const channels = Number(channelsText);
const rate = Number(rateText);
const kbps = Number(kbpsText);

const lame = await import(pathToFileURL(path.join(packageDir, 'dist', 'lamejs.js')).href);

const chunks = [];
for await (const chunk of process.stdin) chunks.push(chunk);
const input = Buffer.concat(chunks);
/**
 * Views the bytes as 16-bit samples without copying. The byteOffset matters because a Buffer can
 * start partway into a shared ArrayBuffer; an odd last byte is dropped.
 */
const pcm = new Int16Array(input.buffer, input.byteOffset, Math.floor(input.length / 2));
const frames = Math.floor(pcm.length / channels);

const left = new Int16Array(frames);
const right = channels === 2 ? new Int16Array(frames) : null;
// Splits interleaved frames into one array per channel: in stereo, frame 3 comes from pcm[6] and
// pcm[7]. Mono leaves right null.
for (let i = 0; i < frames; i++) {
  left[i] = pcm[i * channels];
  if (right) right[i] = pcm[i * channels + 1];
}

const encoder = new lame.Mp3Encoder(channels, rate, kbps);
/**
 * A multiple of 1152, the samples per channel in an MPEG-1 Layer III frame; the last block may be
 * shorter, as subarray stops at the end.
 */
const block = 1152 * 8;
const out = [];
for (let i = 0; i < frames; i += block) {
  const l = left.subarray(i, i + block);
  const data = right ? encoder.encodeBuffer(l, right.subarray(i, i + block)) : encoder.encodeBuffer(l);
  if (data.length) out.push(Buffer.from(data));
}
/**
 * The encoder can hold samples back between calls, so flush must come after the last block or the
 * end of the sound is lost.
 */
const last = encoder.flush();
if (last.length) out.push(Buffer.from(last));
process.stdout.write(Buffer.concat(out));
